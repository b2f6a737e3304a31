using TS.Utilities;

namespace Tarvolo.UI.Models.Loading;

/// <summary>Times the loading screen, and passes on the answer of its consent panel.</summary>
public sealed class LoadingMvvmModel : MvvmModelBase
{
    /// <summary>The least time that the screen stays, in seconds.</summary>
    public const float FakeLoadingDelayTimerDuration = 2.5f;

    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private float _fakeLoadingDelayTimer;
    private bool _inLoadingProgress = true;
    private Action<bool?>? _eulaCallback;

    public bool IsSystemReadyToWork { get; set; }

    /// <summary>How far loading really is, 0 to 1. It moves in leaps, so the bar shows the timed progress instead.</summary>
    public float RealProgress { get; set; }

    /// <summary>Goes past 1 when loading takes longer than the least time.</summary>
    public Observable<float> LoadingProgress { get; } = new();

    public Observable<bool> ShowEULA { get; } = new();

    public void Tick(float deltaTime)
    {
        if (!_inLoadingProgress)
            return;
        if (IsSystemReadyToWork && _fakeLoadingDelayTimer >= FakeLoadingDelayTimerDuration)
        {
            _inLoadingProgress = false;
            _uiManager.LoadMainMenuFirstTime();
            return;
        }
        _fakeLoadingDelayTimer += deltaTime;
        LoadingProgress.Value = _fakeLoadingDelayTimer / FakeLoadingDelayTimerDuration;
    }

    public void AskEula(Action<bool?> callback)
    {
        _eulaCallback = callback;
        ShowEULA.Value = true;
    }

    public void AcceptEula()
    {
        ShowEULA.Value = false;
        _eulaCallback?.Invoke(true);
    }

    public void GoToTermOfUseUrl() => ShareManager.OpenURL(GlobalSettings.TermOfUseUrl);

    public void GoToPrivacyPolicyUrl() => ShareManager.OpenURL(GlobalSettings.PrivacyPolicyUrl);
}
