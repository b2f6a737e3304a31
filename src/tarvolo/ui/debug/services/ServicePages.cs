/*
 * Registers one page builder for each outside service with the debug menu. A builder gets an empty
 * page node and lays a FactSheet on it, made of captions paired with lambdas, so a value is read
 * when the sheet calls its lambda and not when the page is built. The ads and analytics pages also
 * hang a button below the sheet's card. The builders have the shape of the template that
 * SDKDebugMenuPagesManager.AddDebugWindow takes.
 */
using Ads;
using Tarvolo.Ads;
using TS.Utilities;
using static Ads.AdConfig;

namespace Tarvolo.UI.DebugWindows;

/// <summary>What the debug window shows of each outside service.</summary>
internal static class ServicePages
{
    private const string VideoPlacement = "DebugMenu";

    public static void RegisterAll()
    {
        // The method itself is handed over, not its result, and the text is the name the page is
        // registered under.
        SDKInitializer.AutoMenuRegister(BuildAds, "Ads");
        SDKInitializer.AutoMenuRegister(BuildConfig, "Config");
        SDKInitializer.AutoMenuRegister(BuildAnalytics, "Analytics");
        SDKInitializer.AutoMenuRegister(BuildCloud, "Cloud");
    }

    private static void BuildAds(Node page)
    {
        // The formats round for reading: 12.6 seconds shows as "13 s", and an eCPM of 1.234 as
        // 1.23.
        var card = FactSheet.Build(page,
            ("Started", () => AdsManager.Initialized),
            ("Interstitial unit", () => AdsManager.RequestedInterstitialAdUnit),
            ("Video unit", () => AdsManager.RequestedRewardedAdUnit),
            ("Banner unit", () => AdsManager.RequestedBannerAdUnit),
            ("Banner up", () => AdsManager.IsBannerShowed),
            ("Interstitials shown", () => AdsManager.InSessionShowIndexes[AdType.INTERSTITIAL]),
            ("Videos shown", () => AdsManager.InSessionShowIndexes[AdType.REWARDED_VIDEO]),
            ("Since the last ad", () => $"{AdsManager.TimeFromShowCounter:0} s"),
            ("Interstitial eCPM", () => $"{EcpmEstimate.Normalized(AdType.INTERSTITIAL):0.00}"));

        var watch = card.AddDebugButton("WatchVideo", "Watch a rewarded video", new Vector2(720f, 136f));
        watch.Node.Pinned(Anchor.Bottom, 0f, -130f);
        // Starts switched off. The button is passed to RewardedVideoButton below, and nothing else
        // in this method changes its state.
        watch.Interactable = false;
        var result = card.Add("Result").Pinned(Anchor.Bottom, 0f, -260f).Sized(900f, 70f)
            .Attach(new Label("", TextStyles.Caption));
        // The press goes to this component, and its two events come back as text in the result
        // label, where the latest outcome replaces the one before.
        var video = watch.Node.Attach(new RewardedVideoButton(watch, VideoPlacement));
        watch.Invoked += video.OnRewardedVideoWatchPressed;
        video.OnRewardedVideoCompleted += () => result.Text = "The video was completed.";
        video.OnRewardedVideoInterrupted += () => result.Text = "The video was interrupted.";
    }

    /// <summary>
    /// The settings server row gives only the outcome of a comparison, so the address itself does
    /// not appear on the page.
    /// </summary>
    private static void BuildConfig(Node page) => FactSheet.Build(page,
        ("Fetched", () => RCManager.IsFetched),
        ("Settings server", () => RCManager.GetString(RCManager.CUSTOM_SETTINGS_SERVER_ADDRESS) is not ""),
        ("Its reply applied", () => RCManager.IsCustomServerFetchedCorrectly),
        ("Country", () => RCManager.GetString(RCManager.COUNTRY_CODE)),
        ("Consent required", () => RCManager.GetBool(RCManager.REQUEST_GDPR_COMPLIANCE)),
        ("Keys under test", () => RCManager.GetString(RCManager.UNDER_AB)));

    private static void BuildAnalytics(Node page)
    {
        var card = FactSheet.Build(page,
            ("Consent", () => DataManager.HasGDPRConsent),
            ("Tracking", () => DataManager.ATTConsentStatus),
            ("Days since first open", () => DataManager.DaysFromFirstOpen));

        // No command is given, as the button goes to CopyToClipboard together with both labels.
        var copy = card.AddSpringButton("CopyUserId", null);
        copy.Node.Pinned(Anchor.Bottom, 0f, -130f).Sized(720f, 150f);
        var userId = copy.Body.WithWell().Add("UserId").At(0f, 30f).Sized(660f, 56f).Attach(new Label("", TextStyles.Caption));
        var status = copy.Body.Add("Status").At(0f, -30f).Sized(660f, 56f).Attach(new Label("", TextStyles.Caption));
        // The id label gets its text from a sheet of its own with a single row.
        copy.Node.With(new CopyToClipboard(copy, userId, status)).With(new FactSheet([(userId, () => DataManager.UserID)]));
    }

    /// <summary>
    /// The last three rows give null while there is no user or no manager instance, instead of
    /// throwing.
    /// </summary>
    private static void BuildCloud(Node page) => FactSheet.Build(page,
        ("Dependencies", () => FirebaseManagersParent.DependencyStatus),
        ("Database in use", () => FirebaseDBManager.Inited),
        ("Signed in as", () => AuthenticateManager.User?.DisplayName),
        ("Last push message", () => FCMManager.Instance?.Message),
        ("Last deep link", () => DynamicLinksManager.Instance?.Link));
}
