/*
 * Sorts ad revenue by format; AnalyticsFile writes the member's name, so renaming one changes the
 * data.
 */
namespace Tarvolo.PlatformServices;

public enum AdRevenueKind { Other, Banner, Interstitial, Rewarded, MediumRectangle }
