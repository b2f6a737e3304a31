/*
 * Starts the service layer as a fresh process and steps frames until loading is over. Launch
 * prepares the configuration file, runtime and scenes; FinishLoading then advances time until the
 * customizer records "loaded", and Load does both. Call Launch alone when something must be
 * changed between the start and the first frames.
 */
using Newtonsoft.Json;
using TS;

namespace Tarvolo.Tests;

/// <summary>The service layer with its loading scene, but without the game behind it.</summary>
public abstract class ServiceLayerTest : PlatformTest
{
    private const float LongestLoad = 20f;

    protected Customizer Game { get; private set; } = new();

    /// <summary>Starts as a new process would, on what the data folder holds.</summary>
    protected void Launch(object? remoteConfig = null)
    {
        // A string is written as it is, so a test can supply exact or malformed text, while other
        // objects are serialized. Null leaves the file from an earlier launch in place.
        if (remoteConfig is not null)
            File.WriteAllText(PathOf("remote-config.json"), remoteConfig as string ?? JsonConvert.SerializeObject(remoteConfig));
        Runtime.Reset(Host, seed: 1);
        Reopen();
        PreloadSystem.Reset();
        // The loading scene makes its own customizer, and Game is redirected to that one so that
        // tests see the calls it receives.
        TSSettings.Instance.loadingTemplate = parent => Game = parent.Add("Game").Keep().Attach(new Customizer());
        Scenes.Register(TSSettings.LoadingSceneName, LoadingScene.Build);
        Scenes.Register(TSSettings.DefaultMainSceneName, _ => { });
        // Drops the previous launch's record; its "loaded" entry would otherwise let FinishLoading
        // return before this launch has loaded.
        Game = new Customizer();
        Runtime.Start(PreloadSystem.Hooks());
    }

    protected void Load(object? remoteConfig = null)
    {
        Launch(remoteConfig);
        FinishLoading();
    }

    protected void FinishLoading()
    {
        // The time limit turns a load that never ends into a failed assertion instead of an
        // endless loop.
        while (!Game.Calls.Contains("loaded") && Time.Now < LongestLoad)
            Frames();
        Assert.Contains("loaded", Game.Calls);
        Frames();
    }

    /// <summary>A service's events whose names begin so, each as its name and the JSON of its parameters.</summary>
    protected string[] Events(string service, string prefix) =>
    [
        .. Lines($"analytics/{service}.jsonl")
            .Select(line => $"{line["name"]} {line["parameters"]!.ToString(Formatting.None)}".Replace('"', '\''))
            .Where(line => line.StartsWith(prefix)),
    ];

    protected sealed class Customizer : LoadingCustomizerBase
    {
        public List<string> Calls { get; } = [];
        public Action<bool?>? Consent { get; private set; }

        public override void OnRequestGDPRConsent(Action<bool?> consentCallback) => Consent = consentCallback;

        public override IEnumerable<Wait> OnAfterSDKsInitializedRoutine(bool isColdStart) => Step($"services {isColdStart}");

        public override IEnumerable<Wait> OnBeforeLoadingStartedRoutine(bool isColdStart) => Step($"before {isColdStart}");

        public override void OnProgressChanged(int progress) => Calls.Add($"{progress}");

        public override void OnAfterLoad() => Calls.Add("loaded");

        private IEnumerable<Wait> Step(string name)
        {
            // Waits a frame before recording, so the name appears just when the loader resumes the
            // routine.
            yield return Wait.Frame;
            Calls.Add(name);
        }
    }
}
