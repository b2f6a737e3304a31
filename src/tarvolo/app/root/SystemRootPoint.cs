/*
 * Brings the game's services up in two stages. Before loading starts, the routine sets up sound,
 * ads and the interface and shows the loading screen. Once loading is done, AfterLoad registers
 * the settings, analytics, clock and data, then the minigame control, and finally tells the
 * loading screen that the system is ready. Later steps resolve what earlier ones registered, so
 * the order of registration is part of the contract. FullClear undoes it all, and
 * HardApplicationReset then loads the first scene again.
 */
using Tarvolo.Ads;
using Tarvolo.FpsAnalytic;
using Tarvolo.UI.Models.Loading;

namespace Tarvolo.SystemRoot;

/// <summary>The composition root: registers the game's services as loading goes on, and drops them at a full reset.</summary>
public sealed class SystemRootPoint : LoadingCustomizerBase
{
    private const float Percent = 100f;

    private readonly SettingsAssetFacade _settingsAssetFacade = new();
    private readonly SoundManager _soundManager = new();
    private readonly GlobalTimeManager _globalTimeManager = new();
    private readonly FpsAnalytic.FpsAnalytic _fpsAnalytic = new();
    private readonly AdsTarvolo _adsTarvolo = new();
    private readonly UIManager _uiManager = new();
    /// <summary>
    /// Nodes that survive scene loads, and which FullClear must therefore destroy itself.
    /// </summary>
    private readonly List<Node> _doNotDestroyObjects = [];
    /// <summary>
    /// Null until the loading screen is shown. Progress reported before then is dropped.
    /// </summary>
    private LoadingMvvmModel? _loadingScreenModel;

    public override void OnRequestGDPRConsent(Action<bool?> consentCallback) => _uiManager.ShowGDPR(consentCallback);

    public override IEnumerable<Wait> OnAfterSDKsInitializedRoutine(bool isColdStart) => [Wait.Frame];

    /// <summary>
    /// An iterator, so nothing here happens until the caller steps through it.
    /// </summary>
    public override IEnumerable<Wait> OnBeforeLoadingStartedRoutine(bool isColdStart)
    {
        DiContainer.Register(_settingsAssetFacade);
        DiContainer.Register(this);
        Node.Keep().With(_globalTimeManager).With(_fpsAnalytic);

        Node.Attach(_soundManager).Init();
        _soundManager.MuteWhatIsSwitchedOff();
        DiContainer.Register<ISoundManager>(_soundManager);

        Node.Attach(_adsTarvolo).Init();
        DiContainer.Register<IAds>(_adsTarvolo);

        RegisterAsDoNotDestroyObject(Node.Scene.Add(nameof(UIManager)).With(_uiManager));
        _uiManager.Init();
        DiContainer.Register(_uiManager);

        // AfterLoad uses this model without a null check, so the screen must be shown before
        // loading ends.
        _loadingScreenModel = _uiManager.ShowLoadingScreen().Model;
        yield return Wait.Frame;
    }

    /// <summary>
    /// Turns a percentage into a fraction, so 50 becomes 0.5.
    /// </summary>
    public override void OnProgressChanged(int progress) => _loadingScreenModel?.RealProgress = progress / Percent;

    public override void OnAfterLoad() => Run(AfterLoad());

    /// <summary>Keeps the node across scene loads, until the full reset.</summary>
    public void RegisterAsDoNotDestroyObject(Node node) => _doNotDestroyObjects.Add(node.Keep());

    /// <summary>
    /// The music is stopped first, while the sound manager still exists. This component's own node
    /// goes last, after the registrations and the kept nodes.
    /// </summary>
    public void FullClear()
    {
        _soundManager.SetAllTimeMusicType(MusicType.None, 0f);
        DiContainer.FullClear();
        _doNotDestroyObjects.ForEach(node => node.Destroy());
        Node.Destroy();
    }

    public void HardApplicationReset()
    {
        FullClear();
        Scenes.LoadFirst();
    }

    /// <summary>One step to a frame, so that the loading screen keeps moving.</summary>
    private IEnumerable<Wait> AfterLoad()
    {
        yield return Wait.Frame;
        // Comes before GameSystemRootPoint is created, because that class resolves DataFacade in a
        // field initializer.
        var data = RegisterData();
        yield return Wait.Frame;
        _soundManager.InitProfile();
        yield return Wait.Frame;
        _uiManager.WarmUpAllScreens();
        yield return Wait.Frame;
        DiContainer.Register(new GameSystemRootPoint());
        Runtime.TargetFrameRate = data.SettingsData.MultiSettings.TargetFps;
        yield return Wait.Frame;
        // Must stay last, since it announces that everything above is in place.
        _loadingScreenModel!.IsSystemReadyToWork = true;
    }

    /// <summary>
    /// Registers the services that need settings or analytics, and returns the facade so that the
    /// caller can read the frame rate.
    /// </summary>
    private DataFacade RegisterData()
    {
        // The remote text is read at this point and the result goes into the facade, so a remote
        // value that arrives later does not change these objects.
        var minigameSettings = _settingsAssetFacade.DynamicSettingsTool.GetRcAffectedData();
        var sharedSettings = _settingsAssetFacade.MultiSettingsTool.GetRcAffectedData();

        var analytics = new AnalyticsWrapper();
        analytics.UpdateFilters();
        // Has to precede the frame-rate tracker, whose Init resolves IAnalytics, and SessionData,
        // which resolves it on construction.
        DiContainer.Register<IAnalytics>(analytics);

        // Session time counts from here, so the loading before this point is left out.
        _globalTimeManager.Init();
        DiContainer.Register<IGlobalTimeManager>(_globalTimeManager);

        _fpsAnalytic.Init();
        DiContainer.Register<IFpsAnalytic>(_fpsAnalytic);

        var data = new DataFacade(minigameSettings, sharedSettings);
        DiContainer.Register(data);
        return data;
    }
}
