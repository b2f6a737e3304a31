/*
 * Turns the loading model's values into what the screen binds to, and ticks the model on each
 * update. Show must come first: until there is a model, the progress rests at its minimum, no
 * consent is shown and the commands do nothing.
 */
using Tarvolo.UI.Models.Loading;

namespace Tarvolo.UI.ViewModels.Loading;

public sealed class LoadingScreenViewModel : ScreenViewModelBase<LoadingMvvmModel, LoadingScreenViewModel>
{
    public const float MinimalLoadingProgress = 0.125f;

    /// <summary>
    /// The minimum is added, not used as a floor, so the bar is full early: at 0.875 of the timed
    /// progress, about 2.19 of the 2.5 seconds.
    /// </summary>
    public float LoadingProgress => Maths.Clamp01((Model?.LoadingProgress.Value ?? 0f) + MinimalLoadingProgress);
    public bool IsEulaVisible => Model?.ShowEULA.Value ?? false;

    public override void Show(LoadingMvvmModel model)
    {
        base.Show(model);
        Observe(model.LoadingProgress, nameof(LoadingProgress));
        Observe(model.ShowEULA, nameof(IsEulaVisible));
    }

    public void GoToTermOfUseUrl() => Model?.GoToTermOfUseUrl();

    public void GoToPrivacyPolicyUrl() => Model?.GoToPrivacyPolicyUrl();

    public void AcceptEula() => Model?.AcceptEula();

    // By the clock: the slow first frames count in full towards the least time.
    protected override void OnUpdate() => Model?.Tick(Time.RealDelta);
}
