/*
 * Reports what happens to ads and keeps the per-device counters those reports need. The funnel
 * methods share FunnelParameters, which reads the view number, the last view's time and the
 * lifetime revenue from protected storage. LogAdView advances the first two and LogAdRevenue the
 * third, so the order of reading and writing inside them decides what an event says. Most events
 * leave through SendEvent and its filters; the promo banner hits get there by way of
 * SendBannerHit.
 */
using System.Globalization;
using Ads;
using DeviZerod.Utils;
using static Ads.AdConfig;

namespace TS;

// The ad funnel, the revenue reports and the promo banners' hits.
public partial class AndroidIosFirebaseAnalyticsManager
{
    private const string EcpmSumKey = "AdsECPMSum";
    private const double ViewsPerEcpm = 1000;
    private const string Currency = "USD";

    /// <summary>
    /// View numbers that earn an extra event of their own: the 5th view of a type also sends
    /// c_ad_view_conv_5, the 6th sends nothing extra.
    /// </summary>
    private static readonly int[] ConversionViews = [5, 10, 20, 40, 70, 100, 150, 250, 400, 700, 1100, 1600, 2400];

    /// <summary>
    /// The stored sum is revenue times 1000, so it is divided back here: a revenue of 0.002 adds 2
    /// to the sum and 0.002 to this value.
    /// </summary>
    private static double AdsLifetimeValue => Platform.Protected.GetDouble(EcpmSumKey) / ViewsPerEcpm;

    public static void LogAdLoaded(AdType adType, AdInfo ad, double eCPMSMA, double normalizedECPMSMA, int inSessionIndex) =>
        SendEvent("c_ad_loaded", FunnelParameters(adType, ad, eCPMSMA, normalizedECPMSMA, inSessionIndex));

    public static void LogAdHidden(AdType adType, AdInfo ad, double eCPMSMA, double normalizedECPMSMA, int inSessionIndex) =>
        SendEvent("c_ad_hidden", FunnelParameters(adType, ad, eCPMSMA, normalizedECPMSMA, inSessionIndex));

    public static void LogAdFailedToDisplay(
        AdType adType, AdInfo ad, double eCPMSMA, double normalizedECPMSMA, int inSessionIndex) =>
        SendEvent("c_ad_failed_display", FunnelParameters(adType, ad, eCPMSMA, normalizedECPMSMA, inSessionIndex));

    public static void LogAdView(AdType adType, AdInfo ad, double eCPMSMA, double normalizedECPMSMA, int inSessionIndex)
    {
        // Collected before the counters below are written, so the event carries this view's own
        // number and the previous view's ticks. On the third view view_index is 3 and 4 is then
        // stored; events of the type sent afterwards read 4.
        var parameters = FunnelParameters(adType, ad, eCPMSMA, normalizedECPMSMA, inSessionIndex);
        // Replaces the type's name with its number, for this event only; the other funnel events
        // keep the name.
        parameters["ad_type"] = (int)adType;
        var viewIndex = ViewIndex(adType);
        if (ConversionViews.Contains(viewIndex))
            SendEvent($"c_ad_view_conv_{viewIndex}");
        Platform.Protected.SetInt(ViewIndexKey(adType), viewIndex + 1);
        // Reuses the event's own timestamp, so the next view's prev_ticks equals this view's
        // cur_ticks. The cast unboxes, so the parameter must stay a long: any other number type
        // would throw here.
        Platform.Protected.SetLong(ViewTicksKey(adType), (long)parameters["cur_ticks"]!);
        SendEvent("c_ad_view", parameters);
        if (adType is AdType.INTERSTITIAL or AdType.REWARDED_VIDEO)
            Platform.Attribution.Send(adType == AdType.INTERSTITIAL ? "interstitial" : "rewarded_video");
    }

    /// <summary>
    /// There is no AdInfo when loading fails, so the parameters are built by hand. The counters are
    /// only read, so failed loads never shift the view number.
    /// </summary>
    public static void LogAdLoadFailed(AdType adType, AdError error, int inSessionIndex) =>
        SendEvent("c_ad_load_failed", new Dictionary<string, object?>
        {
            ["ad_type"] = adType.ToString(),
            ["view_index"] = ViewIndex(adType),
            ["session_view_index"] = inSessionIndex,
            ["prev_ticks"] = Platform.Protected.GetLong(ViewTicksKey(adType)),
            ["cur_ticks"] = DateHelper.LocalNow.Ticks,
            ["session_length"] = Time.RealNow,
            ["ads_ltv"] = AdsLifetimeValue,
            ["ad_country_code"] = Platform.Ads.CountryCode,
            ["error"] = error.ToString(),
        });

    public static void LogAdRevenue(AdType adType, AdInfo ad, double eCPMSMA, double normalizedECPMSMA, int inSessionIndex)
    {
        var revenue = RevenueOf(ad);
        // The sum is raised first, so that the user property and the ads_ltv of the event below
        // already include this ad.
        Platform.Protected.SetDouble(EcpmSumKey, Platform.Protected.GetDouble(EcpmSumKey) + ViewsPerEcpm * revenue);
        // Goes straight to the cloud, so the event filters cannot drop it and the second analytics
        // does not get it under this name; that service receives its own revenue record below.
        SendToCloud("ad_impression", new()
        {
            ["ad_platform"] = "applovin_max",
            ["ad_source"] = ad.NetworkName,
            ["ad_unit_name"] = ad.AdUnitId,
            ["ad_format"] = (int)adType,
            ["value"] = revenue,
            ["currency"] = Currency,
        });
        // The invariant culture keeps a point as the decimal separator, whatever the device's
        // language.
        Platform.CloudAnalytics.SetUserProperty("e_ads_ltv", AdsLifetimeValue.ToString(CultureInfo.InvariantCulture));
        SendEvent("c_ad_revenue", FunnelParameters(adType, ad, eCPMSMA, normalizedECPMSMA, inSessionIndex, isRevenue: true));
        Platform.SecondAnalytics.ReportAdRevenue(
            new AdRevenueRecord(revenue, Currency, ad.NetworkName, ad.AdUnitId, ad.NetworkPlacement, RevenueKindOf(adType)));
    }

    public static void LogExtraCoinsGrantedAfterBannerClick(int numberOfCoins, string placement, string bannerName) =>
        SendEvent("extra_coins_granted_custom_ad_click", new Dictionary<string, object?>
        {
            ["coins_number"] = numberOfCoins,
            ["placement"] = placement,
            ["bannerName"] = bannerName,
        });

    public static void SendShowAdBannerHit(string placement, string banner) => SendBannerHit("show", placement, banner);

    public static void SendClickAdBannerHit(string placement, string banner) => SendBannerHit("click", placement, banner);

    public static void SendCloseAdBannerHit(string placement, string banner) => SendBannerHit("close", placement, banner);

    /// <summary>
    /// The step name carries the result: load_s on success, load_f on a failure without a reason,
    /// and load_f_timeout for the reason "timeout".
    /// </summary>
    public static void SendLoadAdBannerHit(string placement, string banner, bool success, string? reason = null) =>
        SendBannerHit(success ? "load_s" : string.IsNullOrEmpty(reason) ? "load_f" : "load_f_" + reason, placement, banner);

    /// <summary>
    /// SendEventHit joins the step and the placement into the event's name, makes the banner the
    /// parameter's name and the show count its value. A show of banner "b" at placement "p" becomes
    /// custom_ad_banner_show_p with b = count.
    /// </summary>
    private static void SendBannerHit(string step, string placement, string banner) =>
        SendEventHit("custom_ad_banner_" + step, placement, banner, CustomAdsManager.GetBannerShowedTimes(placement, banner));

    /// <summary>
    /// The type's member name is part of the storage key, here and below, so renaming a member
    /// would restart its counters.
    /// </summary>
    private static string ViewIndexKey(AdType adType) => $"FirebaseLogLast{adType}ShowAdIndex";

    private static string ViewTicksKey(AdType adType) => $"FirebaseLogLast{adType}ShowAdTicks";

    /// <summary>The number of the type's next view on this device.</summary>
    private static int ViewIndex(AdType adType) => Platform.Protected.GetInt(ViewIndexKey(adType), 1);

    /// <summary>
    /// Counts NaN, infinite and negative revenue as 0, because one such value would spoil the
    /// stored lifetime sum for good or lower it.
    /// </summary>
    private static double RevenueOf(AdInfo ad) => double.IsFinite(ad.Revenue) ? Math.Max(0, ad.Revenue) : 0;

    private static AdRevenueKind RevenueKindOf(AdType adType) => adType switch
    {
        AdType.BANNER => AdRevenueKind.Banner,
        AdType.REWARDED_VIDEO => AdRevenueKind.Rewarded,
        AdType.INTERSTITIAL => AdRevenueKind.Interstitial,
        AdType.MREC => AdRevenueKind.MediumRectangle,
        _ => AdRevenueKind.Other,
    };

    /// <summary>
    /// Builds the common parameters in the order they are sent. A revenue event leaves out
    /// prev_ticks and adds value and currency. Every value must be non-null, since the cloud
    /// conversion throws on null and SendEvent then drops the whole event.
    /// </summary>
    private static Dictionary<string, object?> FunnelParameters(
        AdType adType, AdInfo ad, double ecpm, double normalizedEcpm, int inSessionIndex, bool isRevenue = false)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["ad_type"] = adType.ToString(),
            ["placement"] = ad.Placement,
            ["view_index"] = ViewIndex(adType),
            ["session_view_index"] = inSessionIndex,
        };
        if (!isRevenue)
            parameters["prev_ticks"] = Platform.Protected.GetLong(ViewTicksKey(adType));
        parameters["cur_ticks"] = DateHelper.LocalNow.Ticks;
        parameters["session_length"] = Time.RealNow;
        parameters["revenue"] = RevenueOf(ad);
        parameters["ads_ltv"] = AdsLifetimeValue;
        parameters["ecpm_sma"] = ecpm;
        parameters["normalized_ecpm_sma"] = normalizedEcpm;
        if (isRevenue)
        {
            parameters["value"] = RevenueOf(ad);
            parameters["currency"] = Currency;
        }
        parameters["ad_country_code"] = Platform.Ads.CountryCode;
        parameters["network_name"] = ad.NetworkName;
        parameters["ad_unit_id"] = ad.AdUnitId;
        parameters["ad_network_placement"] = ad.NetworkPlacement;
        parameters["creativeId"] = ad.CreativeId;
        return parameters;
    }
}
