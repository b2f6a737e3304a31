using Newtonsoft.Json;

namespace Ads;

/// <summary>The ad units and the pacing of interstitials, as remote configuration delivers them.</summary>
public sealed class AdConfig
{
    private const string DefaultPlacement = "default";

    public List<AdUnitCeiling> adUnitCeilings = [];
    public List<PlacementRule> placementRules = [];

    /// <summary>The member names are part of stored keys, remote keys and events.</summary>
    public enum AdType
    {
        INTERSTITIAL = 3,
        BANNER = 4,
        REWARDED_VIDEO = 128,
        MREC = 512,
    }

    /// <exception cref="JsonException">The text is not an ad configuration.</exception>
    public static AdConfig FromJson(string json)
    {
        var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        var config = JsonConvert.DeserializeObject<AdConfig>(json, skipNulls) ?? new AdConfig();
        if (config.adUnitCeilings.Contains(null!) || config.placementRules.Contains(null!))
            throw new JsonSerializationException("A list holds an empty entry.");
        return config;
    }

    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>The unit with the highest floor that the estimate reaches; without an estimate, one that has no floor.</summary>
    public string? GetAdUnit(AdType adType, double eCPM)
    {
        var units = adUnitCeilings.Where(unit => unit.adType == adType).OrderByDescending(unit => unit.eCPMFloor).ToList();
        var fitting = eCPM <= float.Epsilon
            ? units.Find(unit => unit.eCPMFloor <= float.Epsilon)
            : units.Find(unit => unit.eCPMFloor <= eCPM) ?? units.FirstOrDefault();
        return fitting?.adUnit;
    }

    /// <summary>The seconds that must lie between two interstitials at the placement.</summary>
    public float GetShowInterval(string placement) => (RuleOf(placement) ?? RuleOf(DefaultPlacement))?.interval ?? 0f;

    private PlacementRule? RuleOf(string placement) => placementRules.Find(rule => rule.placement == placement);

    public sealed class AdUnitCeiling
    {
        public string adUnit = "";
        public AdType adType;
        public float eCPMFloor;
    }

    public sealed class PlacementRule
    {
        public string placement = "";
        public float interval;
    }
}
