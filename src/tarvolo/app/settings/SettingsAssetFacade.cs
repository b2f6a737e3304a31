namespace Tarvolo.Configuration;

/// <summary>The settings assets, read from <c>assets/settings/</c> when this is made.</summary>
public sealed class SettingsAssetFacade
{
    public ColorLibrary ColorLibrary { get; } = ColorLibrary.Load();
    public GameModesArtLibrary ArtLibrary { get; } = new();
    public DynamicSettingsTool DynamicSettingsTool { get; } = DynamicSettingsTool.Load();
    public MultiSettingsTool MultiSettingsTool { get; } = MultiSettingsTool.Load();
}
