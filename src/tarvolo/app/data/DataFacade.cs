namespace Tarvolo.GlobalDataFacade;

/// <summary>The one way to the game's data.</summary>
public sealed class DataFacade
{
    public DataFacade(DynamicSettingsData dynamicSettings, MultiSettingsData multiSettings)
    {
        SettingsData = new SettingsData(dynamicSettings, multiSettings);
        ProfileData = new ProfileData(SettingsData);
        SessionData = new SessionData(SettingsData, ProfileData);
    }

    public SettingsData SettingsData { get; }
    public ProfileData ProfileData { get; }
    public SessionData SessionData { get; }

    /// <summary>The play installed last. Null only before the first, when nothing asks for it.</summary>
    public ActiveGameData ActiveGameData { get; private set; } = null!;

    public void InitNewActiveGame(ActiveGameData game) => ActiveGameData = game;
}
