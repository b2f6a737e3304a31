using Tarvolo.Desktop;

namespace Tarvolo.Playtest;

/// <param name="DataFolder">Null for a fresh temporary one.</param>
internal sealed record RunOptions(string? DataFolder, int Seed = 1)
{
    public const int UsualFps = 60;

    public int Fps { get; init; } = UsualFps;
    public WindowSize Size { get; init; } = WindowSize.Standard;
    public string Language { get; init; } = Localization.DefaultLanguageCode;

    /// <summary>The text of the remote configuration in a temporary data folder.</summary>
    public string? RemoteConfig { get; init; }
}
