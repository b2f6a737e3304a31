/*
 * Names the configuration keys of the services and pairs them with defaults, some literal and some
 * from the project settings. FillDefaults starts from the table that OwnDefaults builds, lets two
 * settings tools fill it further, and registers it with the platform. The small public methods
 * pick or compose the keys that depend on the device or the ad type. The texts are shared with the
 * remote side and also name values in the preference store, so changing one cuts it off from both.
 */
using System.Globalization;
using static Ads.AdConfig;

namespace TS;

// The remote keys of the service layer and their defaults.
public sealed partial class RCManager
{
    public const string ANDROID_PREFIX = "andr";
    public const string IOS_PREFIX = "ios";
    public const string WEBGL_PREFIX = "web";
    public const string PLATFORM_PREFIX = ANDROID_PREFIX;

    /// <summary>
    /// Works out as "andr" + "_ad_config", that is andr_ad_config. It is a constant, so the
    /// platform is chosen when the code is compiled and not while it runs.
    /// </summary>
    public const string AD_CONFIG = PLATFORM_PREFIX + AdConfigSuffix;
    public const string APPLOVIN_MAX_SDK_KEY = "applovin_max_sdk_key";
    public const string REPORT_BANNER_C_AD_REV_APPMETRICA_DAYS = "report_banner_c_ad_rev_appmetrica_days";
    public const string MEDIATION_AVG_SMA_LENGTH = "mediation_avg_sma_length";
    public const string PROMO_PLACEMENTS = "promo_placements";
    public const string LOW_PERFORMANCE_PROMO_PLACEMENTS = "low_performance_promo_placements";
    public const string PROMO_DISABLE_NETWORKS = "promo_disable_networks";
    public const string PROMO_SHOW_INTERSTITIAL_TIME_FREQUENCY = "promo_show_interstitial_time_frequency";
    public const string PROMO_SHOW_FIRST_INTERSTITIAL_DELAY = "promo_show_first_interstitial_delay";
    public const string REQUEST_GDPR_COMPLIANCE = "request_gdpr_compliance";
    public const string DISABLED_PLACEMENTS = "disabled_placements";
    public const string TAKE_BREAK_AFTER_RV = "take_break_after_rv";
    public const string RESET_INT_TIMER_AFTER_RV_TO = "reset_int_timer_after_rv_to";
    public const string PROMO_SHOW_MAX_VIDEOS_SESSION = "promo_show_max_videos_session";
    public const string PROMO_SHOW_MAX_VIDEOS_ON_DAY = "promo_show_max_videos_on_day";
    public const string RATE_STARTS_AMOUNT = "rate_starts_amount";
    public const string RATE_SECONDS_FROM_START = "rate_seconds_from_start";
    public const string RATE_ONLY_IF_LIKE = "rate_only_if_like";
    public const string PUSH_INTERVAL = "push_interval";
    public const string SHARE_LINK = "share_link";
    public const string SUPPORT_EMAIL = "support_email";
    public const string GOOGLE_PLAY_URL = "google_play_url";
    public const string APP_STORE_URL = "app_store_url";
    public const string PRIVACY_POLICY_LINK = "privacy_policy_link";
    public const string TERMS_OF_USE = "terms_of_use";
    public const string ANDROID_DEVELOPER_URL = "android_developer_url";
    public const string IOS_DEVELOPER_URL = "ios_developer_url";
    /// <summary>
    /// The three survey figures have text as their default, such as "0.01", which GetFloat parses
    /// with a decimal point.
    /// </summary>
    public const string REVENUE_PER_SURVEY_BLOCK = "revenue_per_survey_block";
    public const string REVENUE_PER_SURVEY = "revenue_per_survey";
    public const string SURVEY_AVG_BLOCKS_COUNT_PER_SURVEY = "survey_avg_blocks_count_per_survey";
    /// <summary>
    /// AskSettingsServer makes no request when this value is shorter than five characters, so an
    /// empty one turns the settings server off.
    /// </summary>
    public const string CUSTOM_SETTINGS_SERVER_ADDRESS = "custom_settings_server_address";
    /// <summary>
    /// Goes to the settings server with each request, as "Default" until another value replaces it.
    /// </summary>
    public const string COUNTRY_CODE = "country_code";
    /// <summary>
    /// Both event lists start from the project settings. RCManager has the filters updated after a
    /// successful fetch and again after server settings are applied, since either can change the
    /// lists.
    /// </summary>
    public const string ANALYTIC_EVENTS_BLACK_LIST = "analytic_events_black_list";
    public const string ANALYTIC_EVENTS_WHITE_LIST = "analytic_events_white_list";
    /// <summary>
    /// Holds the names of other keys, separated by commas, spaces or line breaks. LogKeysUnderTest
    /// logs the values of each. OwnDefaults has no entry for it.
    /// </summary>
    public const string UNDER_AB = "under_ab";
    /// <summary>
    /// A format and not a finished key: {0} takes the ad type, and the result must be in lower
    /// case. Get the key from GetMediationSMAModifierPercentKey.
    /// </summary>
    public const string MEDIATION_SMA_ADTYPE_MODIFIER_PERCENT = "mediation_sma_{0}_modifier_percent";
    public const string MEDIATION_SMA_ADTYPE_MODIFIER_INDEX = "mediation_sma_{0}_modifier_index";

    /// <summary>
    /// IsStale appends this to a key to get the name of the switch that releases its pinned value.
    /// </summary>
    private const string _RESET_CACHED_TEMPLATE = "_reset_cached";
    /// <summary>
    /// Brings its own underscore, so a platform prefix goes straight in front: "ios" gives
    /// ios_ad_config.
    /// </summary>
    private const string AdConfigSuffix = "_ad_config";

    /// <summary>
    /// Returns the key and not the placements, so the caller still has to pass it to a getter.
    /// </summary>
    public static string GetPromoPlacements(bool isGoodDevice) =>
        isGoodDevice ? PROMO_PLACEMENTS : LOW_PERFORMANCE_PROMO_PLACEMENTS;

    public static string GetMediationSMAModifierPercentKey(AdType adType) =>
        KeyFor(MEDIATION_SMA_ADTYPE_MODIFIER_PERCENT, adType);

    public static string GetMediationSMAModifierIndexKey(AdType adType) =>
        KeyFor(MEDIATION_SMA_ADTYPE_MODIFIER_INDEX, adType);

    private static string KeyFor(string format, AdType adType) =>
        string.Format(CultureInfo.InvariantCulture, format, adType).ToLowerInvariant();

    /// <summary>
    /// Builds a new dictionary for each call, which the caller owns and may change, as FillDefaults
    /// and ApplyCustomSettings do. With this form of initialiser a repeated key does not throw; the
    /// later entry wins. That matters when PLATFORM_PREFIX changes: set to "ios", AD_CONFIG would
    /// name the same key as the iOS entry below it, and no entry for andr_ad_config would be left.
    /// </summary>
    private static Dictionary<string, object> OwnDefaults(TSSettings settings) => new()
    {
        [APPLOVIN_MAX_SDK_KEY] = settings.MaxSDKaApiKey,
        [AD_CONFIG] = settings.AndroidMaxSDKjsonConfig,
        [IOS_PREFIX + AdConfigSuffix] = settings.IOSMaxSDKjsonConfig,
        [WEBGL_PREFIX + AdConfigSuffix] = settings.WebGLADjsonConfig,
        [REPORT_BANNER_C_AD_REV_APPMETRICA_DAYS] = 8,
        [MEDIATION_AVG_SMA_LENGTH] = 9,
        [PROMO_PLACEMENTS] = "",
        [LOW_PERFORMANCE_PROMO_PLACEMENTS] = "",
        [PROMO_DISABLE_NETWORKS] = "",
        [PROMO_SHOW_INTERSTITIAL_TIME_FREQUENCY] = 100,
        [PROMO_SHOW_FIRST_INTERSTITIAL_DELAY] = 20,
        [REQUEST_GDPR_COMPLIANCE] = false,
        [DISABLED_PLACEMENTS] = "",
        [TAKE_BREAK_AFTER_RV] = false,
        [RESET_INT_TIMER_AFTER_RV_TO] = 40,
        [PROMO_SHOW_MAX_VIDEOS_SESSION] = 1_000_000,
        [PROMO_SHOW_MAX_VIDEOS_ON_DAY] = 1_000_000,
        [RATE_STARTS_AMOUNT] = 2,
        [RATE_SECONDS_FROM_START] = 0,
        [RATE_ONLY_IF_LIKE] = false,
        [PUSH_INTERVAL] = 1440,
        [SHARE_LINK] = settings.universalGameUrl,
        [SUPPORT_EMAIL] = settings.supportEmail,
        [GOOGLE_PLAY_URL] = settings.androidGameUrl,
        [APP_STORE_URL] = settings.iOSGameUrl,
        [PRIVACY_POLICY_LINK] = settings.privacyPolicyUrl,
        [TERMS_OF_USE] = settings.termsOfUseUrl,
        [ANDROID_DEVELOPER_URL] = settings.androidDeveloperUrl,
        [IOS_DEVELOPER_URL] = settings.iOSDeveloperUrl,
        [REVENUE_PER_SURVEY_BLOCK] = "0.01",
        [REVENUE_PER_SURVEY] = "0.15",
        [SURVEY_AVG_BLOCKS_COUNT_PER_SURVEY] = "4.5",
        [CUSTOM_SETTINGS_SERVER_ADDRESS] = settings.CustomSettingsServerAddress,
        [COUNTRY_CODE] = "Default",
        [ANALYTIC_EVENTS_BLACK_LIST] = settings.Analytic.BlackList,
        [ANALYTIC_EVENTS_WHITE_LIST] = settings.Analytic.WhiteList,
    };
}
