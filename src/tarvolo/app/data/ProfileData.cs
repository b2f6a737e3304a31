/*
 * Exposes the stored switches and flags as observables and properties, backed by the platform's
 * preferences. Values are read when the object is created, except the first-list flag, which goes
 * to the preferences on each access.
 */
namespace Tarvolo.GlobalDataFacade;

/// <summary>What outlives a run of the application.</summary>
public sealed class ProfileData(SettingsData settings)
{
    public const string MusicSettingName = nameof(MusicSettingName);
    public const string SoundsSettingName = nameof(SoundsSettingName);
    public const string IsFirstTournamentGameListGeneratedName = nameof(IsFirstTournamentGameListGeneratedName);

    public ProfileAnalytic ProfileAnalytic { get; } = new(settings);
    /// <summary>
    /// A switch that was never stored reads as on.
    /// </summary>
    public Observable<bool> IsMusicEnabled { get; } = new(IsSwitchedOn(MusicSettingName));
    public Observable<bool> IsSoundsEnabled { get; } = new(IsSwitchedOn(SoundsSettingName));
    public Observable<Language> Language { get; } = new(LanguageToCode.GetLanguageByCode(Localization.LanguageCode));

    public bool IsFirstTournamentGameListGenerated
    {
        get => ReadFlag(IsFirstTournamentGameListGeneratedName, whenAbsent: false);
        set => WriteFlag(IsFirstTournamentGameListGeneratedName, value);
    }

    /// <summary>A switch as it is stored, which can be asked before there is a profile.</summary>
    public static bool IsSwitchedOn(string settingName) => ReadFlag(settingName, whenAbsent: true);

    /// <summary>
    /// Change the switch through this method: it updates the observable and also stores the value,
    /// which setting the observable alone does not do here.
    /// </summary>
    public void SetIsMusicEnabled(bool isEnabled)
    {
        IsMusicEnabled.Value = isEnabled;
        WriteFlag(MusicSettingName, isEnabled);
    }

    public void SetIsSoundsEnabled(bool isEnabled)
    {
        IsSoundsEnabled.Value = isEnabled;
        WriteFlag(SoundsSettingName, isEnabled);
    }

    /// <summary>
    /// Flags are stored as 1 or 0, and any number above 0 reads as true. An absent key takes the
    /// given default.
    /// </summary>
    private static bool ReadFlag(string key, bool whenAbsent) => Platform.Preferences.GetInt(key, whenAbsent ? 1 : 0) > 0;

    private static void WriteFlag(string key, bool value) => Platform.Preferences.SetInt(key, value ? 1 : 0);
}
