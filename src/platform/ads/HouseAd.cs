namespace Tarvolo.PlatformServices;

/// <summary>One of the game's own ads.</summary>
/// <param name="Art">The name of its picture.</param>
/// <param name="Title">A text key, as is <paramref name="Body"/>.</param>
/// <param name="Colour">Its background, as "#RRGGBB".</param>
public sealed record HouseAd(string Id, string Art, string Title, string Body, string Colour);
