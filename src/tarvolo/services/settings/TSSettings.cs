/*
 * Holds the service layer's configuration as one shared object, read from the JSON asset when
 * Instance is first used. A missing or broken asset is reported and gives an object with the
 * defaults written here, so callers never get null. Public fields take the asset's members by
 * their own names, and the properties marked JsonProperty by the name in the attribute. The
 * properties marked JsonIgnore are views computed from those values.
 */
using Ads;
using Newtonsoft.Json;
using TS.Utilities;

namespace TS;

/// <summary>The service layer's settings, shipped as a JSON asset whose members bear the names of the fields.</summary>
public sealed class TSSettings
{
    public const string LoadingSceneName = "LoadingScene";
    public const string DefaultMainSceneName = "MainScene";
    public const string TEMPLATE = "PROJECT:GameScore";
    public const string SETTINGS_PATH = "settings/DeviZerod.json";

    private const float Percent = 100f;

    private static TSSettings? _instance;

    public bool isMobile;
    /// <summary>
    /// LoadingScene uses mainSceneName only when this is true, and DefaultMainSceneName otherwise.
    /// True with an empty name makes it load no main scene.
    /// </summary>
    public bool overloadMainSceneName;
    public string mainSceneName = DefaultMainSceneName;
    /// <summary>
    /// In seconds, from the start of loading. LoadingScene adds its own 3 seconds of grace, so 3
    /// lets it wait for remote configuration until second 6.
    /// </summary>
    public float splashDelay = 3f;
    public bool I2Localization;
    public bool initializeFB;

    /// <summary>Builds the loading customizer under a parent. Being code, it is set by the application at its start.</summary>
    [JsonIgnore]
    public Func<Node, LoadingCustomizerBase>? loadingTemplate;

    public string fbAppId = "";
    public string fbAppName = "";
    public string apsFlyerDevKey = "";
    public string appID = "";
    public string apiKeyAppMetrica = "";
    public string apiKeyMaxSDK = "";
    public string adMobKeyAndroid = "";
    public string adMobKeyIOS = "";
    public AdConfig adConfigAndroid = new();
    public AdConfig adConfigIOS = new();
    public AdConfig adConfigWebGL = new();
    public BannerPosition bannerPosition = BannerPosition.BottomCenter;
    public bool setColor;
    public Color bgBannerColor = Color.Black;
    public string universalGameUrl = "";
    public string androidGameUrl = "";
    public string iOSGameUrl = "";
    public string androidDeveloperUrl = "";
    public string iOSDeveloperUrl = "";
    public string supportEmail = "";
    public string privacyPolicyUrl = "";
    public string termsOfUseUrl = "";
    public string CustomSettingsServerAddress = "";

    /// <summary>What requests without a full address of their own are sent to.</summary>
    public string RequestServerAddress = "";

    public AnalyticSettings Analytic = new();

    /// <summary>
    /// The result is kept even when it is only the defaults, so a missing asset is not looked for
    /// again until Reset.
    /// </summary>
    public static TSSettings Instance => _instance ??= Load();

    /// <summary>
    /// The attribute's text must match the asset's member exactly apart from case; a member that is
    /// not found leaves the default without an error.
    /// </summary>
    [JsonProperty("_isGsTemplate")] public bool IsGsTemplate { get; init; }
    [JsonProperty("_googleWebClientClientID")] public string GetGoogleWebClientID { get; init; } = "";
    [JsonProperty("_useFirebaseRTDB")] public bool UseFirebaseRTDB { get; set; }
    [JsonProperty("_editorFirebaseRTDBUri")] public string EditorFirebaseRTDBUri { get; init; } = "";
    [JsonProperty("_gsAppId")] public string GsAppID { get; init; } = "";
    [JsonProperty("_gsToken")] public string GsToken { get; init; } = "";
    [JsonProperty("_targetAspect")] public float TargetAspectRatio { get; init; }
    [JsonProperty("_musicPaths")] public List<string> MusicPaths { get; init; } = [];
    [JsonProperty("_quillorySurveyKey")] public string QuillorySurveyKey { get; init; } = "";

    /// <summary>
    /// These views are kept out of the JSON, so each value has just one member in the asset.
    /// </summary>
    [JsonIgnore] public string AppMetricaApiKey => apiKeyAppMetrica;
    [JsonIgnore] public string MaxSDKaApiKey => apiKeyMaxSDK;
    [JsonIgnore] public string ApsFlyerDevKey => apsFlyerDevKey;
    [JsonIgnore] public string AppID => appID;
    [JsonIgnore] public BannerPosition BannerPosition => bannerPosition;
    [JsonIgnore] public Color BackgroundColor => bgBannerColor;
    /// <summary>
    /// The text is built anew at each read, so it follows later changes to the config object.
    /// </summary>
    [JsonIgnore] public string AndroidMaxSDKjsonConfig => adConfigAndroid.ToJson();
    [JsonIgnore] public string IOSMaxSDKjsonConfig => adConfigIOS.ToJson();
    [JsonIgnore] public string WebGLADjsonConfig => adConfigWebGL.ToJson();
    /// <summary>
    /// The asset holds whole percents and callers get a fraction: 15 becomes 0.15.
    /// </summary>
    [JsonIgnore] public float HeightPercent => WholeHeightPercent / Percent;

    /// <summary>
    /// Json.NET passes over private members by default, so without the attribute this would stay 0.
    /// </summary>
    [JsonProperty("_heightPercent")] private int WholeHeightPercent { get; init; }

    /// <summary>
    /// The next use of Instance builds a new object, in which loadingTemplate is null until the
    /// application sets it again.
    /// </summary>
    internal static void Reset() => _instance = null;

    private static TSSettings Load()
    {
        try
        {
            // An asset holding just the JSON word null deserializes to null, which the fallback
            // turns into defaults.
            if (Assets.Exists(SETTINGS_PATH) && Assets.ReadText(SETTINGS_PATH) is { } text)
                return JsonConvert.DeserializeObject<TSSettings>(text) ?? new();
            Log.Error("The settings file is not found!");
        }
        catch (JsonException exception)
        {
            // Only broken JSON is caught here; after the report the defaults are returned below,
            // so the game can still start.
            Assets.ReportBroken(SETTINGS_PATH, exception);
        }
        return new();
    }
}
