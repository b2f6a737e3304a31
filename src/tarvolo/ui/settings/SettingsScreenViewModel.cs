/*
 * Adapts the settings model to the screen: values go out as bindable properties with defaults for
 * when there is no model, and presses go in as commands. Show subscribes to the three profile
 * values and re-announces the matching property on a change. The language, music and sound
 * commands play a click first through AfterClickSound.
 */
using Tarvolo.UI.Models.Settings;

namespace Tarvolo.UI.ViewModels.Settings;

public sealed class SettingsScreenViewModel : ScreenViewModelBase<SettingsMvvmModel, SettingsScreenViewModel>
{
    private ISoundManager? _soundManager;

    /// <summary>
    /// Given as the enum name because the screen builds text keys and matches dots with it.
    /// </summary>
    public string Language => (Model?.Language.Value ?? CustomTypes.Language.English).ToString();
    public bool IsMusicEnabled => Model?.IsMusicEnabled.Value ?? true;
    public bool IsSoundEffectsEnabled => Model?.IsSoundEffectsEnabled.Value ?? true;

    public override void Show(SettingsMvvmModel model)
    {
        base.Show(model);
        _soundManager = DiContainer.Resolve<ISoundManager>();

        // These are the profile's own values, which outlive the model.
        SubscribeUntilHidden(model.Language, _ => UpdateVM(nameof(Language)));
        SubscribeUntilHidden(model.IsMusicEnabled, _ => UpdateVM(nameof(IsMusicEnabled)));
        SubscribeUntilHidden(model.IsSoundEffectsEnabled, _ => UpdateVM(nameof(IsSoundEffectsEnabled)));
    }

    public void SwitchLanguageRight() => AfterClickSound()?.SwitchLanguage(+1);

    public void SwitchLanguageLeft() => AfterClickSound()?.SwitchLanguage(-1);

    public void SwitchMusicState() => AfterClickSound()?.SwitchMusicState();

    public void SwitchSoundsState() => AfterClickSound()?.SwitchSoundsState();

    public void OnBackButtonPressed() => Model?.OnBackButtonPressed();

    public void OnToolsButtonPressed() => Model?.OnToolsButtonPressed();

    public void OnEULAButtonPressed() => Model?.OnEULAButtonPressed();

    /// <summary>
    /// Plays the click, then hands back the model so that callers can chain with ?. and do nothing
    /// when it is null. The sound itself does not depend on a model.
    /// </summary>
    private SettingsMvvmModel? AfterClickSound()
    {
        _soundManager?.PlayEvent(SoundLibrary.Event(CommonGameEventSoundType.UiForward));
        return Model;
    }
}
