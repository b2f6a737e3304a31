namespace Tarvolo.PlatformServices;

/// <param name="Position">0 to 2 along the top, 3 the middle, 4 and 5 its left and right, 6 to 8 along the bottom.</param>
/// <param name="Background">Null leaves the colour to the ad.</param>
/// <param name="ExtraParameters">Switches that only some networks know.</param>
public sealed record BannerOptions(int Position, Color? Background, IReadOnlyDictionary<string, string> ExtraParameters);
