/*
 * Keys the inventory's view values; its names serve as network placements.
 */
namespace Tarvolo.PlatformServices;

public enum AdFormat { Interstitial, Rewarded, Banner, MediumRectangle }
