/*
 * Controls when ads may appear, and keeps the session's counters and timers. InitAds creates the
 * component, which OnCreated publishes as Instance; Init must then run before an interstitial can
 * show. A show request passes its checks, updates the counts and only then goes to the network,
 * because the network handlers take the counts to include the ad being shown. OnUpdate advances
 * both timers by the frame time, and the interstitial pacing is measured against them.
 */
using DeviZerod.Utils;
using Newtonsoft.Json;
using static Ads.AdConfig;

namespace Ads;

/// <summary>Decides whether an ad is due and allowed, and has the ad network show it. It lives as long as the process.</summary>
public sealed partial class AdsManager : Component
{
    private const string VideoCounterKey = "ShowVideoCounter";
    /// <summary>
    /// Holds the day of the year to which the video counter belongs; the counter means nothing
    /// without it.
    /// </summary>
    private const string VideoDateKey = "LastShowVideoDate";
    private const float PhoneBannerHeight = 50f;
    private const float TabletBannerHeight = 90f;

    /// <summary>The first pause between interstitials is this share of the interval; the share grows to 1.</summary>
    private const float FirstIntervalShare = 0.75f;
    private const float ShowsToFullInterval = 10f;

    private static AdConfig? _adConfig;

    private Routine? _scheduledBanner;

    /// <summary>An interstitial is on screen. Like the other events, it is raised on the game's thread.</summary>
    public event Action? AdDisplayedEvent;

    /// <summary>An interstitial was closed, or a video granted its reward.</summary>
    public event Action? RewardReceivedEvent;

    public event Action? RewardedAdHiddenEvent;

    /// <summary>Never raised: the end of a video is told by <see cref="RewardReceivedEvent"/>.</summary>
    public event Action? RewardedAdCompletedEvent { add { } remove { } }

    /// <summary>A video could not be displayed.</summary>
    public event Action? RewardedAdInterruptedEvent;

    public static AdsManager? Instance { get; private set; }
    public static bool Initialized { get; private set; }
    public static bool IsBannerShowed { get; private set; }
    public static string? RequestedInterstitialAdUnit => RequestedUnit(AdType.INTERSTITIAL);
    public static string? RequestedRewardedAdUnit => RequestedUnit(AdType.REWARDED_VIDEO);
    public static string? RequestedBannerAdUnit => RequestedUnit(AdType.BANNER);
    public static string? RequestedMRECAdUnit => RequestedUnit(AdType.MREC);

    /// <summary>The shows asked for in this run; only interstitials and videos are counted.</summary>
    public static Dictionary<AdType, int> InSessionShowIndexes { get; private set; } = NoShows();

    public static bool FirstAdShowed { get; private set; }
    public static float TimeFromShowCounter { get; private set; }
    public static float TimeFromSessionStart { get; private set; }

    /// <summary>In density-independent units.</summary>
    public static float BannerHeight => Platform.Ads.IsTablet ? TabletBannerHeight : PhoneBannerHeight;

    /// <summary>
    /// The first result is kept until Reset, even the empty one that stands in for malformed text,
    /// so a remote value that arrives later has no effect.
    /// </summary>
    private static AdConfig Config => _adConfig ??= ReadConfig();

    public static void InitAds() => Scenes.Kept.Add("AdsManager").With(new AdsManager()).With(new CustomAdsManager());

    /// <summary>
    /// Yields 0 as long as no unit has been requested for the type or none fitted.
    /// </summary>
    public static double GetPredictedEcpm(AdType adType) =>
        RequestedUnit(adType) is { } unit ? Platform.Ads.ExpectedRevenue(unit) : 0;

    /// <summary>
    /// A disabled placement overrides everything else. Videos have a daily and a session cap: with
    /// a daily cap of 5 the sixth is refused, and a cap of 0 turns them off. Asking about a video
    /// may also write to storage, since VideosShownToday clears the counter on a new day.
    /// </summary>
    public static bool CanShow(AdType adType, string placement) => !IsDisabled(placement) && adType switch
    {
        AdType.INTERSTITIAL => IsReady(adType),
        AdType.BANNER => RequestedBannerAdUnit is not null,
        AdType.REWARDED_VIDEO => VideosShownToday() < RCManager.GetInt(RCManager.PROMO_SHOW_MAX_VIDEOS_ON_DAY)
            && InSessionShowIndexes[adType] < RCManager.GetInt(RCManager.PROMO_SHOW_MAX_VIDEOS_SESSION)
            && IsReady(adType),
        AdType.MREC => true,
        _ => false,
    };

    /// <summary>
    /// True means that the show was requested; whether the ad was displayed is told later by the
    /// network's notices.
    /// </summary>
    public bool ShowInterstitialAdIfNeeded(string placement)
    {
        // The configuration is read only once, which must not happen before it has been fetched.
        if (!Initialized || !IsInterstitialDue(placement) || !CanShow(AdType.INTERSTITIAL, placement))
            return false;
        FirstAdShowed = true;
        // The pause runs from the request, not from the closing of the ad.
        TimeFromShowCounter = 0f;
        InSessionShowIndexes[AdType.INTERSTITIAL]++;
        Platform.Ads.Show(AdFormat.Interstitial, RequestedInterstitialAdUnit!, placement);
        return true;
    }

    public void ShowRewardedVideoIfLoaded(string placement)
    {
        if (!CanShow(AdType.REWARDED_VIDEO, placement))
            return;
        if (RCManager.GetBool(RCManager.TAKE_BREAK_AFTER_RV))
        {
            // From here on the regular pause applies instead of the delay before the first
            // interstitial, even if none has been shown yet.
            FirstAdShowed = true;
            // The timer can only be lowered: with a remote value of 30, a timer at 50 drops to 30
            // and one at 12 stays at 12.
            TimeFromShowCounter = MathF.Min(TimeFromShowCounter, RCManager.GetInt(RCManager.RESET_INT_TIMER_AFTER_RV_TO));
        }
        // VideosShownToday first clears a count left from another day, so the first video of a day
        // stores 1.
        Platform.Protected.SetInt(VideoCounterKey, VideosShownToday() + 1);
        InSessionShowIndexes[AdType.REWARDED_VIDEO]++;
        Platform.Ads.Show(AdFormat.Rewarded, RequestedRewardedAdUnit!, placement);
    }

    public bool ShowBannerIfPermitted(string placement, float delayToShow)
    {
        if (!CanShow(AdType.BANNER, placement))
            return false;
        // A new request replaces the one still waiting, so the delay starts afresh and the banner
        // is not shown twice.
        _scheduledBanner?.Stop();
        _scheduledBanner = After(delayToShow, ShowBanner);
        // True means scheduled, not visible; ShowBanner looks up the unit again once the delay is
        // over.
        return true;
    }

    public void ShowBanner()
    {
        if (RequestedBannerAdUnit is not { } unit)
            return;
        Platform.Ads.ShowBanner(unit);
        IsBannerShowed = true;
    }

    public void HideBanner()
    {
        if (RequestedBannerAdUnit is not { } unit)
            return;
        // Without this, a banner still waiting out its delay would appear after it had been
        // hidden.
        _scheduledBanner?.Stop();
        Platform.Ads.HideBanner(unit);
        IsBannerShowed = false;
    }

    /// <summary>
    /// Puts the static state of this class back to its starting values. Clearing Instance is what
    /// lets OnCreated accept a new component, and clearing the configuration makes the next use
    /// read it again.
    /// </summary>
    internal static void Reset()
    {
        (Instance, _adConfig) = (null, null);
        Initialized = IsBannerShowed = FirstAdShowed = false;
        TimeFromShowCounter = TimeFromSessionStart = 0f;
        InSessionShowIndexes = NoShows();
        RequestedUnits.Clear();
        FailedLoads.Clear();
    }

    /// <summary>
    /// The first component keeps the place; a second one does not replace it unless Reset has run
    /// in between.
    /// </summary>
    protected override void OnCreated() => Instance ??= this;

    protected override void OnUpdate()
    {
        TimeFromShowCounter += Time.Delta;
        TimeFromSessionStart += Time.Delta;
    }

    /// <summary>
    /// Gives each type an entry, so that counts can be read and raised by index without a missing
    /// key.
    /// </summary>
    private static Dictionary<AdType, int> NoShows() => Enum.GetValues<AdType>().ToDictionary(adType => adType, _ => 0);

    private static AdConfig ReadConfig()
    {
        try
        {
            return FromJson(RCManager.GetString(RCManager.AD_CONFIG));
        }
        catch (JsonException exception)
        {
            Log.Warning($"Remote value '{RCManager.AD_CONFIG}' is malformed, so ads stay off: {exception.Message}");
            // An empty configuration has no units, so GetAdUnit yields null and CanShow refuses
            // interstitials, videos and banners.
            return new AdConfig();
        }
    }

    private static bool IsInterstitialDue(string placement)
    {
        var interval = (int)Config.GetShowInterval(placement);
        var shown = InSessionShowIndexes[AdType.INTERSTITIAL];
        // The share rises from 0.75 to 1 over ten shows. With an interval of 60 seconds the pause
        // is 45 before the first show, 0.875 * 60 = 52.5, cut to 52, after five, and 60 after ten.
        var pause = (int)(Maths.Lerp(FirstIntervalShare, 1f, shown / ShowsToFullInterval) * interval);
        Debugging.Console.Log($"ShowInterstitialAdIfNeeded 1. {TimeFromShowCounter} {pause} {TimeFromShowCounter >= pause}");
        Debugging.Console.Log($"ShowInterstitialAdIfNeeded 2. {TimeFromSessionStart}");
        // Both tests must pass. The first bounds the average rate: after 3 shows at an interval of
        // 60, the session must be older than 180 seconds, even though the early pauses are
        // shorter. The second measures the time since the last show, or the initial delay while
        // FirstAdShowed is false. The product is taken as long so that it cannot overflow an int.
        return TimeFromSessionStart > (long)shown * interval
            && TimeFromShowCounter >= (FirstAdShowed ? pause : RCManager.GetInt(RCManager.PROMO_SHOW_FIRST_INTERSTITIAL_DELAY));
    }

    /// <summary>
    /// The remote value lists placements separated by line breaks, spaces, bars or commas. Names
    /// must match exactly, including case.
    /// </summary>
    private static bool IsDisabled(string placement) => RCManager.GetString(RCManager.DISABLED_PLACEMENTS)
        .Split(['\n', '\r', ' ', '|', ','], StringSplitOptions.RemoveEmptyEntries).Contains(placement);

    private static bool IsReady(AdType adType) => RequestedUnit(adType) is { } unit && Platform.Ads.IsReady(unit);

    private static int VideosShownToday()
    {
        var today = DateHelper.LocalNow.DayOfYear;
        // Days of the year start at 1, so the default of -1 never matches and the first call on a
        // device sets the counter to 0.
        if (Platform.Protected.GetInt(VideoDateKey, -1) != today)
        {
            Platform.Protected.SetInt(VideoDateKey, today);
            Platform.Protected.SetInt(VideoCounterKey, 0);
        }
        return Platform.Protected.GetInt(VideoCounterKey);
    }
}
