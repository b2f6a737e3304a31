namespace Tarvolo.PlatformServices;

/// <summary>Where the house network's ads appear.</summary>
public interface IAdScreen
{
    /// <summary>Covers the game with an ad that can be closed once the seconds are over.</summary>
    void ShowInterstitial(HouseAd ad, float seconds, Action closed);

    /// <summary>Covers the game with an ad that can be closed at any time, and is finished once the seconds are over.</summary>
    void ShowVideo(HouseAd ad, float seconds, Action finished, Action closed);

    void ShowBanner(HouseAd ad, BannerOptions options);

    void HideBanner();
}
