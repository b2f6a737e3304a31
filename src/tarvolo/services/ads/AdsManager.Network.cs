/*
 * Connects AdsManager to the ad network. Init subscribes the handlers and starts the network once;
 * OnNetworkInitialized then loads the first interstitial and rewarded video and creates the
 * banner. From there the network's notices keep the cycle going: an ad that was closed or failed
 * to display leads to a new load, and a failed load to a delayed retry. The handlers run on the
 * main thread and share the requested units, failure counts and session show counts with the show
 * methods.
 */
using TS.Utilities;
using static Ads.AdConfig;
using Sink = TS.AndroidIosFirebaseAnalyticsManager;

namespace Ads;

// Starts the ad network, keeps one ad of each full-screen type loaded, and reports what the network says.
public sealed partial class AdsManager
{
    /// <summary>The pause before another try at loading doubles this many times, to 64 seconds.</summary>
    private const int MostRetryDoublings = 6;

    /// <summary>
    /// The unit last chosen for each type, or null if none fitted. Shows and readiness checks read
    /// it from here, so a type has to be requested before it can be shown.
    /// </summary>
    private static readonly Dictionary<AdType, string?> RequestedUnits = [];
    /// <summary>
    /// Failed loads in a row. A successful load sets the count back to 0, and with it the retry
    /// pause.
    /// </summary>
    private static readonly Dictionary<AdType, int> FailedLoads = [];

    /// <param name="hasGDPRConsent">No answer counts as consent, unless remote configuration demands one.</param>
    public void Init(bool? hasGDPRConsent, string userID)
    {
        if (Initialized)
            return;
        var network = Platform.Ads;
        // Subscribing comes before Start so that a notice raised during start-up is not missed.
        Listen(network);
        Log.Info($"Initialize ads with {DataManager.HasGDPRConsent}");
        var account = new AdAccount
        {
            HasUserConsent = hasGDPRConsent ?? !RCManager.GetBool(RCManager.REQUEST_GDPR_COMPLIANCE),
            SdkKey = RCManager.GetString(RCManager.APPLOVIN_MAX_SDK_KEY),
            UserId = userID,
        };
        network.Start(account, new HouseAdScreen(Node));
        Initialized = true;
        Sink.SendEvent("ads_initialized");
    }

    /// <summary>
    /// An empty unit ID is treated like a missing one, so callers need to test only for null.
    /// </summary>
    private static string? RequestedUnit(AdType adType) =>
        RequestedUnits.GetValueOrDefault(adType) is { Length: > 0 } unit ? unit : null;

    private static string? RequestSuitableUnit(AdType adType)
    {
        // The choice is stored so that a later show asks for the very unit that was loaded, even
        // if the estimate has moved since and would now pick another.
        RequestedUnits[adType] = Config.GetAdUnit(adType, ActualEcpm(adType));
        return RequestedUnit(adType);
    }

    /// <summary>
    /// Counts start at 0 and rise just before a show, so the count is also the index of the next
    /// ad. After two shows, 2 stands for the ad to come and 2 - 1 = 1 for the one on screen.
    /// </summary>
    private static double ActualEcpm(AdType adType) => EcpmEstimate.At(adType, InSessionShowIndexes[adType]);

    /// <summary>The estimate for the ad that has just been counted as shown.</summary>
    private static double PreviousEcpm(AdType adType) => EcpmEstimate.At(adType, InSessionShowIndexes[adType] - 1);

    private static AdType TypeOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => AdType.INTERSTITIAL,
        AdFormat.Rewarded => AdType.REWARDED_VIDEO,
        AdFormat.Banner => AdType.BANNER,
        _ => AdType.MREC,
    };

    /// <summary>The network may call on any thread, so each notice is handled whole at the start of the next frame.</summary>
    private static Action<AdFormat, T> OnMainThread<T>(Action<AdType, T> handle) =>
        (format, detail) => MainThread.Post(() => handle(TypeOf(format), detail));

    /// <summary>
    /// Fills in the normalized estimate and the show count here, so that handlers pass only the
    /// logging method, the ad and the estimate that suits their moment.
    /// </summary>
    private static void Report(Action<AdType, AdInfo, double, double, int> log, AdType adType, AdInfo ad, double ecpm) =>
        log(adType, ad, ecpm, EcpmEstimate.Normalized(adType), InSessionShowIndexes[adType]);

    private static void Load(AdType adType) =>
        Platform.Ads.Load(adType == AdType.INTERSTITIAL ? AdFormat.Interstitial : AdFormat.Rewarded, RequestSuitableUnit(adType));

    private static void OnNetworkInitialized()
    {
        Load(AdType.INTERSTITIAL);
        Load(AdType.REWARDED_VIDEO);
        // Without a banner unit no banner is created, and CanShow refuses banners by the same
        // test.
        if (RequestSuitableUnit(AdType.BANNER) is not { } bannerUnit)
            return;
        var settings = TSSettings.Instance;
        Platform.Ads.CreateBanner(bannerUnit, new BannerOptions(
            BannerConverting.GetBannerPositionForApplovin((int)settings.BannerPosition),
            settings.setColor ? settings.BackgroundColor : null,
            new Dictionary<string, string> { ["adaptive_banner"] = "false" }));
    }

    private static void OnLoaded(AdType adType, AdInfo ad)
    {
        var name = adType == AdType.INTERSTITIAL ? "Interstitial" : "Rewarded";
        Debugging.Console.Log($"{name} Loaded. adUnitId: {ad.AdUnitId}, Revenue: {ad.Revenue}");
        FailedLoads[adType] = 0;
        Report(Sink.LogAdLoaded, adType, ad, ActualEcpm(adType));
    }

    private static void OnRevenuePaid(AdType adType, AdInfo ad)
    {
        // The revenue is added before the report, so the estimate is read with this payment
        // already recorded.
        EcpmEstimate.AddRevenue(adType, InSessionShowIndexes[adType], ad.Revenue);
        Report(Sink.LogAdRevenue, adType, ad, ActualEcpm(adType));
    }

    private void Listen(IAdNetwork network)
    {
        network.Initialized += () => MainThread.Post(OnNetworkInitialized);
        network.Loaded += OnMainThread<AdInfo>(OnLoaded);
        network.LoadFailed += OnMainThread<AdError>(OnLoadFailed);
        network.Displayed += OnMainThread<AdInfo>(OnDisplayed);
        network.DisplayFailed += OnMainThread<AdInfo>(OnDisplayFailed);
        network.Hidden += OnMainThread<AdInfo>(OnHidden);
        network.RevenuePaid += OnMainThread<AdInfo>(OnRevenuePaid);
        network.RewardGranted += () => MainThread.Post(OnRewardGranted);
    }

    private void OnLoadFailed(AdType adType, AdError error)
    {
        if (adType == AdType.REWARDED_VIDEO)
            Debugging.Console.Log("Rewarded ad load failed");
        // A type with no entry starts from 0. The first failure waits 1 << 1 = 2 seconds, the
        // second 4, and the sixth and later ones 64.
        var attempts = FailedLoads[adType] = FailedLoads.GetValueOrDefault(adType) + 1;
        After(1 << Math.Min(MostRetryDoublings, attempts), () => Load(adType));
        Sink.LogAdLoadFailed(adType, error, InSessionShowIndexes[adType]);
    }

    private void OnDisplayed(AdType adType, AdInfo ad)
    {
        Report(Sink.LogAdView, adType, ad, PreviousEcpm(adType));
        if (adType == AdType.INTERSTITIAL)
            AdDisplayedEvent?.Invoke();
        else
            Debugging.Console.Log("Rewarded ad displayed");
    }

    private void OnDisplayFailed(AdType adType, AdInfo ad)
    {
        Debugging.Console.Log(adType == AdType.INTERSTITIAL
            ? "Interstitial ad failed to display"
            : "Rewarded ad failed to display");
        Load(adType);
        // An ad that failed to display was still counted when it was asked for, so its estimate is
        // the previous one.
        Report(Sink.LogAdFailedToDisplay, adType, ad, PreviousEcpm(adType));
        if (adType == AdType.REWARDED_VIDEO)
            RewardedAdInterruptedEvent?.Invoke();
    }

    private void OnHidden(AdType adType, AdInfo ad)
    {
        // The next ad is requested as soon as this one closes, to have it ready for the next show.
        Load(adType);
        if (adType == AdType.INTERSTITIAL)
        {
            Debugging.Console.Log($"Interstitial Hidden. Revenue: {ad.Revenue}");
            Report(Sink.LogAdHidden, adType, ad, PreviousEcpm(adType));
            RewardReceivedEvent?.Invoke();
        }
        else
        {
            Debugging.Console.Log("Rewarded ad hidden");
            // Closing a video does not by itself mean a reward; that is told separately by
            // OnRewardGranted.
            RewardedAdHiddenEvent?.Invoke();
            Report(Sink.LogAdHidden, adType, ad, PreviousEcpm(adType));
        }
    }

    private void OnRewardGranted()
    {
        Debugging.Console.Log("Rewarded ad reward received");
        RewardReceivedEvent?.Invoke();
    }
}
