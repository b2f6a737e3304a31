/*
 * Holds the settings choices by exposing the profile's observables directly, so a switch here
 * changes the profile and notifies whoever subscribed. Leaving compares the current language with
 * the one found at construction, which decides between the main menu and a full application reset.
 */
using TS.Utilities;

namespace Tarvolo.UI.Models.Settings;

public sealed class SettingsMvvmModel : MvvmModelBase
{
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly ProfileData _profileData = DiContainer.Resolve<DataFacade>().ProfileData;
    private readonly Language _startLanguage;

    public SettingsMvvmModel() => _startLanguage = Language;

    public Observable<Language> Language => _profileData.Language;
    public Observable<bool> IsMusicEnabled => _profileData.IsMusicEnabled;
    public Observable<bool> IsSoundEffectsEnabled => _profileData.IsSoundsEnabled;

    /// <summary>To the next language or the previous one, round and round.</summary>
    public void SwitchLanguage(int step)
    {
        var all = Enum.GetValues<Language>();
        // Adding the length keeps the sum from going negative. With 4 languages, stepping -1 from
        // index 0 gives (0 - 1 + 4) % 4 = 3, the last one.
        Language.Value = all[(Array.IndexOf(all, Language.Value) + step + all.Length) % all.Length];
        Localization.LanguageCode = LanguageToCode.GetLanguageCode(Language);
    }

    public void SwitchMusicState() => _profileData.SetIsMusicEnabled(!IsMusicEnabled.Value);

    public void SwitchSoundsState() => _profileData.SetIsSoundsEnabled(!IsSoundEffectsEnabled.Value);

    public void OnBackButtonPressed()
    {
        // Switching away and back again to the first language counts as no change.
        if (Language.Value == _startLanguage)
            _uiManager.BackToMainMenu();
        else
            DiContainer.Resolve<SystemRootPoint>().HardApplicationReset();
    }

    public void OnToolsButtonPressed() => _uiManager.GoToTools();

    public void OnEULAButtonPressed() => ShareManager.OpenURL(GlobalSettings.PrivacyPolicyUrl);
}
