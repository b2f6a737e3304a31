using Ads;
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

/// <summary>The service layer on a scripted ad network, with a unit of each type and an interval of 60 seconds.</summary>
public abstract class AdsTest : ServiceLayerTest
{
    private const string Config = """
        {
          "adUnitCeilings": [
            { "adUnit": "low", "adType": 3, "eCPMFloor": 0 }, { "adUnit": "high", "adType": 3, "eCPMFloor": 5 },
            { "adUnit": "video", "adType": 128 }, { "adUnit": "banner", "adType": 4 }
          ],
          "placementRules": [
            { "placement": "default", "interval": 60.9 }, { "placement": "GoReplayAfterSingleGame", "interval": 0 }
          ]
        }
        """;

    private protected ScriptedAdNetwork Network { get; private set; } = new();
    protected static AdsManager Manager => AdsManager.Instance!;

    protected void StartAds(params (string Key, object Value)[] remote)
    {
        var config = new Dictionary<string, object> { ["andr_ad_config"] = Config };
        foreach (var (key, value) in remote)
            config[key] = value;
        Launch(config);
        Platform.Ads = Network = new ScriptedAdNetwork();
        FinishLoading();
    }

    /// <summary>Plays steps such as "displayed, 0.5, hidden": a notice of the network, or seconds to wait.</summary>
    protected void Play(string script, AdFormat format = AdFormat.Interstitial)
    {
        foreach (var step in script.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (float.TryParse(step, out var seconds))
                Seconds(seconds);
            else
                Network.Say(step, format);
            Frames();
        }
    }
}
