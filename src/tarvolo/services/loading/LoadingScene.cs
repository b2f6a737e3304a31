/*
 * Runs one loading as a single routine, from building the customizer to opening the main scene.
 * OnStarted starts Load, which goes through the stages in order, reports each as a percentage and
 * runs the customizer's routines between them. The waits for Firebase and remote configuration
 * have limits, while the wait for consent ends only when the customizer calls back. The static
 * _initialized outlives the scene, so a later loading in the same process is not a cold start.
 */
namespace TS;

/// <summary>The first scene: waits, within limits, for the services and for consent, then hands over to the main scene.</summary>
public sealed class LoadingScene : Component
{
    private const float PollSeconds = 0.1f;
    /// <summary>
    /// Fifty polls of 0.1 seconds give Firebase about 5 seconds, plus what the frames add.
    /// </summary>
    private const int MostDependencyPolls = 50;
    private const float ConfigGraceSeconds = 3f;

    private static bool _initialized;

    private LoadingCustomizerBase? _loadingCustomizer;

    /// <summary>Each stage by the progress, in percent, at which it begins.</summary>
    private enum Stage { Begin = 8, Cloud = 27, Services = 52, RemoteConfig = 71, Consent = 88, Done = 100 }

    public static void Build(Scene scene) => scene.Add("Loader").Attach(new LoadingScene());

    internal static void Reset() => _initialized = false;

    protected override void OnStarted()
    {
        Platform.SecondAnalytics.RequestTrackingAuthorization(status =>
            DataManager.ATTConsentStatus = (DataManager.ATTiOSConsentStatus)status);
        _loadingCustomizer = TSSettings.Instance.loadingTemplate?.Invoke(Node.Scene.Root);
        if (_loadingCustomizer is null)
            Log.Error("The loading customizer template is missing from the service-layer settings");
        Run(Load(TSSettings.Instance));
    }

    private static void StoreConsent(bool accepted)
    {
        DataManager.HasGDPRConsent = accepted;
        AndroidIosFirebaseAnalyticsManager.SendEvent("data_user_consent", accepted.ToString(), 0);
    }

    private IEnumerable<Wait> Load(TSSettings settings)
    {
        var startTime = Time.Now;
        // Read before the flag is set near the end, so a loading that breaks off earlier leaves
        // the next one cold.
        var isColdStart = !_initialized;
        yield return Wait.Frame;

        Enter(Stage.Begin);
        yield return Wait.For(_loadingCustomizer?.OnBeforeLoadingStartedRoutine(isColdStart) ?? []);

        Enter(Stage.Cloud);
        for (var polls = 0; polls < MostDependencyPolls && FirebaseManagersParent.DependencyStatus is null; polls++)
            yield return Wait.Seconds(PollSeconds);

        Enter(Stage.Services);
        yield return Wait.For(_loadingCustomizer?.OnAfterSDKsInitializedRoutine(isColdStart) ?? []);

        Enter(Stage.RemoteConfig);
        // By the clock, not by counting polls: each lasts until the next frame, and the excess would add up.
        var deadline = startTime + settings.splashDelay + ConfigGraceSeconds;
        // The limit counts from the start of loading, so slow earlier stages use it up. With a
        // splashDelay of 3 it falls at 6 seconds, and if that has passed there is no wait here.
        while (Time.Now < deadline && !RCManager.IsFetched)
            yield return Wait.Seconds(PollSeconds);
        AndroidIosFirebaseAnalyticsManager.UpdateFilters();

        Enter(Stage.Consent);
        yield return Wait.For(AskForConsent());

        Enter(Stage.Done);
        _initialized = true;
        GC.Collect();
        var mainSceneName = settings.overloadMainSceneName ? settings.mainSceneName : TSSettings.DefaultMainSceneName;
        yield return Wait.For(HandOver(mainSceneName));
    }

    private void Enter(Stage stage) => _loadingCustomizer?.OnProgressChanged((int)stage);

    private IEnumerable<Wait> AskForConsent()
    {
        // Null means not yet answered; a stored refusal is false and is not asked about again.
        var mustAsk = RCManager.GetBool(RCManager.REQUEST_GDPR_COMPLIANCE) && DataManager.HasGDPRConsent is null;
        if (!mustAsk || _loadingCustomizer is null)
            yield break;
        var processed = false;
        _loadingCustomizer.OnRequestGDPRConsent(answer =>
        {
            if (answer is { } accepted)
                StoreConsent(accepted);
            processed = true;
        });
        yield return Wait.Until(() => processed);
    }

    private IEnumerable<Wait> HandOver(string mainSceneName)
    {
        // Without a name no scene is loaded and this one stays, but the customizer is still told
        // that loading is over.
        if (string.IsNullOrEmpty(mainSceneName))
        {
            _loadingCustomizer?.OnAfterLoad();
            yield break;
        }
        // The main scene is added before this one is unloaded, so the customizer hears OnAfterLoad
        // while both are there.
        yield return Wait.For(Scenes.LoadAdditive(mainSceneName));
        _loadingCustomizer?.OnAfterLoad();
        Scenes.Unload(TSSettings.LoadingSceneName);
    }
}
