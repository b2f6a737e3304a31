/*
 * Carries one ad payment to IAnalyticsService.ReportAdRevenue, which AnalyticsFile turns into an
 * "ad_revenue" event.
 */
namespace Tarvolo.PlatformServices;

public sealed record AdRevenueRecord(
    double Amount, string Currency, string AdNetwork, string AdUnitId, string Placement, AdRevenueKind Kind);
