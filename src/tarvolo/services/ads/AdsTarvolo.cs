/*
 * Guards the time between asking for an interstitial and giving control back to the game. AskAds
 * stores the action, listens for the display notice, starts a timer and then asks the manager. A
 * refusal ends the wait through SpeedUpAdsEndProcess, silence ends it through TimerToSkipAds, and
 * a displayed ad ends it on the manager's reward notice. All these ways meet in
 * ReturnControlToGame, which clears IsActive and the stored action before running it.
 */
using Ads;

namespace Tarvolo.Ads;

/// <summary>Turns the ad manager's decision, its notices and a give-up timer into one run of the caller's action.</summary>
public sealed class AdsTarvolo(float timeBeforeSkipAds = 1f, bool blockAds = false) : Component, IAds
{
    private const string BannerPlacement = "AllNoGameMenu";
    private const float ReviewDelay = 0.1f;

    private Action? _afterAdsAction;
    private bool _isBannerVisible;

    public bool IsActive { get; private set; }

    private static AdsManager Manager => AdsManager.Instance!;

    public void Init() => SetBannerStatus(false);

    public void AskAds(AdsPlacementType placementType, Action afterAdsAction)
    {
        if (IsActive)
            return;
        _afterAdsAction = afterAdsAction;
        IsActive = true;
        // The listener and timer are set up before the manager is asked, so a display notice
        // raised inside that call is still caught and stops the timer.
        Manager.AdDisplayedEvent += WaitAdsClosing;
        Run(TimerToSkipAds());
        if (blockAds || !Manager.ShowInterstitialAdIfNeeded(AdsPlacementTools.GetName(placementType)))
            SpeedUpAdsEndProcess();
    }

    public void SpeedUpAdsEndProcess()
    {
        if (!IsActive)
            return;
        StopWaitingForDisplay();
        ReturnControlToGame();
    }

    public void ShowNativeReview() => Run(NativeReviewRequest.RequestReviewSimple(ReviewDelay));

    public void SetBannerStatus(bool isVisible)
    {
        // Only a change reaches the manager, so repeated calls with the same value cost nothing
        // and OnDestroyed hides only a banner this facade has shown.
        if (isVisible == _isBannerVisible)
            return;
        _isBannerVisible = isVisible;
        if (isVisible)
            Manager.ShowBannerIfPermitted(BannerPlacement, delayToShow: 0f);
        else
            Manager.HideBanner();
    }

    // The manager outlives a full reset, and the next facade starts out believing that no banner is up.
    protected override void OnDestroyed()
    {
        if (AdsManager.Instance is not { } manager)
            return;
        manager.AdDisplayedEvent -= WaitAdsClosing;
        manager.RewardReceivedEvent -= ReturnControlToGame;
        SetBannerStatus(false);
    }

    private IEnumerable<Wait> TimerToSkipAds()
    {
        yield return Wait.Seconds(timeBeforeSkipAds);
        // Without this, an ad displayed after the wait ran out would still start WaitAdsClosing
        // for an ask that has already ended.
        Manager.AdDisplayedEvent -= WaitAdsClosing;
        ReturnControlToGame();
    }

    private void WaitAdsClosing()
    {
        // Stopping the timer here lets a displayed ad run longer than timeBeforeSkipAds; from now
        // on the reward notice ends the ask.
        StopWaitingForDisplay();
        Manager.RewardReceivedEvent += ReturnControlToGame;
    }

    private void StopWaitingForDisplay()
    {
        StopRoutines();
        Manager.AdDisplayedEvent -= WaitAdsClosing;
    }

    private void ReturnControlToGame()
    {
        Manager.RewardReceivedEvent -= ReturnControlToGame;
        // Cleared first, so that the action may ask for the next ad.
        var action = _afterAdsAction;
        (IsActive, _afterAdsAction) = (false, null);
        action?.Invoke();
    }
}
