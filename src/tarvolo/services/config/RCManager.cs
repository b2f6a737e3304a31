/*
 * Loads the remote configuration and records when it is complete. Initialize registers the
 * defaults and then Fetch runs; a successful fetch asks for activation and turns to the settings
 * server. These two branches end in OnActivated and EndServerStep, in either order, and the one
 * that ends second sets IsFetched. Any other fetch result stops there, without setting IsFetched
 * or starting the ad managers. Pairs from the settings server replace defaults only, so fetched
 * values still come first.
 */
using Ads;
using DeviZerod.Scripts.Requests;

namespace TS;

/// <summary>
/// Remote configuration: registers the defaults, fetches once per process, lets the settings server replace defaults,
/// and starts the managers that depend on the values.
/// </summary>
public sealed partial class RCManager : FirebasePart
{
    public const float DelayBetweenCustomConfigUpdateRequests = 1f;
    public const string LastCustomConfigRequestTimeKey = "LastCustomConfigRequestTime";
    public const string LastCustomConfigStringDataKey = "LastCustomConfigData";

    private const int ShortestServerAddress = 5;
    /// <summary>
    /// Fallback for keys under test that have no stored value, so that the log can tell them from a
    /// stored 0.
    /// </summary>
    private const int NotCached = -1000001;

    /// <summary>
    /// Kept after Initialize, because ApplyCustomSettings writes the server's pairs into it and
    /// registers the whole table again.
    /// </summary>
    private Dictionary<string, object> _defaults = [];
    /// <summary>
    /// This flag and the next belong to the instance, while IsFetched is static. Both branches only
    /// OR into IsFetched, so once true it stays true until Reset.
    /// </summary>
    private bool _isFetchedFirebase;
    private bool _isFetchedCustomServer;

    /// <summary>The fetched values are active and the settings server's step has ended, in whatever way.</summary>
    public static bool IsFetched { get; private set; }

    public static bool IsCustomServerFetchedCorrectly { get; private set; }
    public static DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public static void TryToInitDependentManagers()
    {
        // Consent may still be null here, which means that the user has not answered yet.
        AdsManager.Instance?.Init(DataManager.HasGDPRConsent, DataManager.UserID);
        CustomAdsManager.Init();
    }

    public override void Initialize(DependencyStatus status)
    {
        Debugging.Console.Log("Initialize RCManager");
        IsCustomServerFetchedCorrectly = false;
        FillDefaults();
        // Fetch is passed along as the follow-up, so that the defaults are in place before the
        // request starts.
        Platform.RemoteConfig.SetDefaults(_defaults, Fetch);
        Debugging.Console.Log("RemoteConfig configured and ready!");
        DependencyStatus = status;
    }

    internal static void Reset() =>
        (IsFetched, IsCustomServerFetchedCorrectly, DependencyStatus) = (false, false, DependencyStatus.UnavailableOther);

    private static void LogKeysUnderTest()
    {
        // A text such as "push_interval, share_link" gives two keys; the empty piece between comma
        // and space is dropped. The type of a key is not known here, so the store is asked for
        // text, float and int alike.
        foreach (var key in GetString(UNDER_AB).Split(['\n', '\r', ' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            AndroidIosFirebaseAnalyticsManager.LogUndedAB(key, GetString(key),
                Cache.GetString(key, $"{NotCached}"), Cache.GetFloat(key, NotCached), Cache.GetInt(key, NotCached));
        }
    }

    private void FillDefaults()
    {
        // The order decides which default wins: each tool receives the table as filled so far and
        // can overwrite it.
        _defaults = OwnDefaults(TSSettings.Instance);
        DynamicSettingsTool.FillRcDefaults(_defaults);
        MultiSettingsTool.FillRcDefaults(_defaults);
    }

    private void Fetch()
    {
        Debugging.Console.Log("Fetching data...");
        Platform.RemoteConfig.Fetch(OnFetched);
    }

    private void OnFetched(FetchResult fetch)
    {
        Debugging.Console.Log(fetch.Status switch
        {
            FetchStatus.Success => "Fetch completed successfully!",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Throttled => $"Fetch throttled until {fetch.Time}",
            _ => "Fetch encountered an error.",
        });
        if (fetch.Status == FetchStatus.Error)
            Debugging.Console.Log("Fetch failed for unknown reason");
        if (fetch.Status != FetchStatus.Success)
            return;
        // Activation is asked for first, so that a fetched server address and fetched filters count in this very run.
        Platform.RemoteConfig.Activate(() => OnActivated(fetch.Time));
        AndroidIosFirebaseAnalyticsManager.UpdateFilters();
        AskSettingsServer();
    }

    private void OnActivated(DateTime fetchTime)
    {
        Debugging.Console.Log($"Remote data loaded and ready (last fetch time {fetchTime}).");
        _isFetchedFirebase = true;
        // Stays false if the server's step is still running; EndServerStep then makes the matching
        // test.
        IsFetched |= _isFetchedCustomServer;
        TryToInitDependentManagers();
        LogKeysUnderTest();
    }

    private void AskSettingsServer()
    {
        var address = GetString(CUSTOM_SETTINGS_SERVER_ADDRESS);
        // Whole seconds in UTC, so a change of time zone does not affect the spacing of requests.
        var now = (long)(Runtime.Host.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var sinceLastRequest = now - Platform.Preferences.GetLong(LastCustomConfigRequestTimeKey);
        // Differences are whole seconds: a second request within the same second gives 0 and is
        // skipped, and one in the next second gives 1 and goes out.
        if (address.Length < ShortestServerAddress || sinceLastRequest < DelayBetweenCustomConfigUpdateRequests)
        {
            // A skipped request must end the step too, or IsFetched could not become true.
            EndServerStep();
            return;
        }
        // Stored before sending, so that a failed request also counts towards the spacing.
        Platform.Preferences.SetLong(LastCustomConfigRequestTimeKey, now);
        var request = Scenes.Kept.Add("CustomSettingsRequest").Attach(new CustomSettingsRequest());
        request.Fill(address, DataManager.UserID, GetString(COUNTRY_CODE), Localization.LanguageCode);
        // Both reactions are attached before Send, so that no answer is missed, and both lead to
        // EndServerStep.
        request.AddErrorReaction(EndServerStep);
        request.AddSuccessReaction(() => ApplyCustomSettings(request.ConfigStringData!));
        request.Send();
    }

    private void ApplyCustomSettings(string config)
    {
        Platform.Preferences.SetString(LastCustomConfigStringDataKey, config);
        foreach (var (key, value) in JsonText.ParsePairs(config))
            _defaults[key] = value;
        Platform.RemoteConfig.SetDefaults(_defaults);
        IsCustomServerFetchedCorrectly = true;
        EndServerStep();
        // Repeated here because the event lists may be among the defaults just replaced.
        AndroidIosFirebaseAnalyticsManager.UpdateFilters();
    }

    private void EndServerStep()
    {
        _isFetchedCustomServer = true;
        IsFetched |= _isFetchedFirebase;
    }
}
