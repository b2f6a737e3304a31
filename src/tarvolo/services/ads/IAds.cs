namespace Tarvolo.Ads;

/// <summary>The game's only view of ads.</summary>
public interface IAds
{
    /// <summary>From an accepted ask until control is handed back.</summary>
    bool IsActive { get; }

    /// <summary>
    /// Runs the action exactly once: when the interstitial is over, or at once if none is shown. An ask made while
    /// another is pending is dropped.
    /// </summary>
    void AskAds(AdsPlacementType placementType, Action afterAdsAction);

    /// <summary>Ends the wait of a pending ask now.</summary>
    void SpeedUpAdsEndProcess();

    void ShowNativeReview();

    void SetBannerStatus(bool isVisible);
}
