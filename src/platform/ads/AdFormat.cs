namespace Tarvolo.Platform;

public enum AdFormat { Interstitial, Rewarded, Banner, MediumRectangle }
