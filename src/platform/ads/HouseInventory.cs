using Newtonsoft.Json;

namespace Tarvolo.PlatformServices;

/// <summary>What the house network has to show, and on what terms.</summary>
public sealed record HouseInventory
{
    private const string AssetName = "settings/house-ads.json";

    public IReadOnlyList<HouseAd> Ads { get; init; } = [];

    /// <summary>The value in US dollars that is booked for one view. A format that is not listed has no fill.</summary>
    public Dictionary<AdFormat, double> ViewValues { get; init; } = [];

    /// <summary>How long an interstitial stays before it can be closed.</summary>
    public float InterstitialSeconds { get; init; }

    /// <summary>How long a video must be watched for its reward.</summary>
    public float VideoSeconds { get; init; }

    /// <summary>The shipped inventory; an empty one, after an error has been logged, if that is missing or broken.</summary>
    public static HouseInventory Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<HouseInventory>(Assets.ReadText(AssetName) ?? "") ?? new();
        }
        catch (JsonException exception)
        {
            Assets.ReportBroken(AssetName, exception);
            return new();
        }
    }
}
