/*
 * Reads the banner names of a placement from remote configuration and keeps their show and click
 * counts in protected storage, under one key per placement and banner. Nothing is cached here, so
 * each query reads its source again. FirebaseAdBanner waits for Inited before it asks for names,
 * and runs its timers on Instance, so this component must be created before a slot loads.
 */
using System.Globalization;

namespace Ads;

/// <summary>Knows the promo banners of each placement, and counts their shows and clicks on this device.</summary>
public sealed class CustomAdsManager : Component
{
    public const string PROMO_PLACEMENT_BANNERS_NAME = "promo_placement_banners_{0}";

    public static CustomAdsManager? Instance { get; private set; }

    /// <summary>Remote configuration has been fetched, so the banners are known.</summary>
    public static bool Inited { get; private set; }

    public static void Init() => Inited = true;

    /// <summary>
    /// "a, b|c" gives a, b and c, so a name cannot contain a comma, bar or space. An empty setting
    /// gives an empty array.
    /// </summary>
    public static string[] GetBannersName(string placement) =>
        RCManager.GetString(KeyOf(PROMO_PLACEMENT_BANNERS_NAME, placement))
            .Split([',', '|', ' '], StringSplitOptions.RemoveEmptyEntries);

    public static int GetBannerShowedTimes(string placement, string name) =>
        Platform.Protected.GetInt(ShowsKey(placement, name));

    public static int GetBannerClickedTimes(string placement, string name) =>
        Platform.Protected.GetInt(ClicksKey(placement, name));

    public static void IncreaseBannerShowedTimes(string placement, string name) => Increase(ShowsKey(placement, name));

    public static void IncreaseBannerClickedTimes(string placement, string name) => Increase(ClicksKey(placement, name));

    /// <summary>
    /// Repeated names are dropped first, because the dictionary's constructor throws on a duplicate
    /// key. The order of the remote list is kept.
    /// </summary>
    public static OrderedDictionary<string, int> GetBannerShowedTimesMap(string placement) =>
        new(GetBannersName(placement).Distinct()
            .Select(name => KeyValuePair.Create(name, GetBannerShowedTimes(placement, name))));

    internal static string KeyOf(string format, string name) => string.Format(CultureInfo.InvariantCulture, format, name);

    internal static void Reset() => (Instance, Inited) = (null, false);

    protected override void OnCreated() => Instance = this;

    private static string ShowsKey(string placement, string name) => $"banner_showed_{placement}_{name}";

    private static string ClicksKey(string placement, string name) => $"banner_clicked_{placement}_{name}";

    private static void Increase(string key) => Platform.Protected.SetInt(key, Platform.Protected.GetInt(key) + 1);
}
