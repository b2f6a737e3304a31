using Ads;

namespace Tarvolo.Ads;

/// <summary>Keeps a button usable while a rewarded video can be shown, and tells how the video ended.</summary>
public sealed class RewardedVideoButton(Button button, string placement) : Component
{
    private const float SecondsBetweenChecks = 0.5f;

    /// <summary>Some networks grant the reward only after the video has closed.</summary>
    private const float SecondsForLateReward = 1f;

    private Routine? _checks;
    private Routine? _givingUp;

    public event Action? OnRewardedVideoCompleted;
    public event Action? OnRewardedVideoInterrupted;

    public bool CanShowVideo => AdsManager.CanShow(AdConfig.AdType.REWARDED_VIDEO, placement);
    public bool IsReady => CanShowVideo;

    public void OnRewardedVideoWatchPressed()
    {
        if (!CanShowVideo)
            return;
        // A press within the second after an unfinished video must not be rewarded twice.
        StopListening();
        var manager = AdsManager.Instance!;
        manager.RewardReceivedEvent += OnCompleted;
        manager.RewardedAdHiddenEvent += OnHidden;
        manager.RewardedAdInterruptedEvent += OnInterrupted;
        manager.ShowRewardedVideoIfLoaded(placement);
    }

    protected override void OnEnabled() => _checks = Run(KeepChecking());

    protected override void OnDisabled() => _checks?.Stop();

    protected override void OnDestroyed() => StopListening();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            UpdateView();
    }

    private IEnumerable<Wait> KeepChecking()
    {
        while (true)
        {
            UpdateView();
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private void UpdateView()
    {
        if (AdsManager.Initialized)
            button.Interactable = CanShowVideo;
    }

    private void OnCompleted()
    {
        StopListening();
        OnRewardedVideoCompleted?.Invoke();
    }

    // Timed on the manager, since this button's own routines end when its page is closed.
    private void OnHidden() => _givingUp = AdsManager.Instance!.After(SecondsForLateReward, OnInterrupted);

    private void OnInterrupted()
    {
        StopListening();
        OnRewardedVideoInterrupted?.Invoke();
    }

    private void StopListening()
    {
        _givingUp?.Stop();
        if (AdsManager.Instance is not { } manager)
            return;
        manager.RewardReceivedEvent -= OnCompleted;
        manager.RewardedAdHiddenEvent -= OnHidden;
        manager.RewardedAdInterruptedEvent -= OnInterrupted;
    }
}
