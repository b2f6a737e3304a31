namespace Tarvolo.PlatformServices;

public enum AdRevenueKind { Other, Banner, Interstitial, Rewarded, MediumRectangle }

public sealed record AdRevenueRecord(
    double Amount, string Currency, string AdNetwork, string AdUnitId, string Placement, AdRevenueKind Kind);
