/*
 * Calls from the game are kept as data in Account, Loads and Shows, and HasAds sets the answer of
 * IsReady for whatever unit is asked. Notices go the other way through Say, which raises one event
 * on a new thread and waits for its handlers. Initialized is the exception: Start raises it
 * itself, on the caller's thread.
 */
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

/// <summary>An ad network that records what it is asked and says only what the test makes it say, from another thread.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action? Initialized;
    public event Action<AdFormat, AdInfo>? Loaded;
    public event Action<AdFormat, AdError>? LoadFailed;
    public event Action<AdFormat, AdInfo>? Displayed;
    public event Action<AdFormat, AdInfo>? DisplayFailed;
    public event Action<AdFormat, AdInfo>? Hidden;
    public event Action<AdFormat, AdInfo>? RevenuePaid;
    public event Action? RewardGranted;

    public string CountryCode => "DE";
    public bool IsTablet => false;
    public bool HasAds { get; set; } = true;
    public AdAccount? Account { get; private set; }
    /// <summary>
    /// The time is noted with each request so that a test can measure the gaps between attempts.
    /// </summary>
    public List<(AdFormat Format, string? Unit, float Time)> Loads { get; } = [];
    /// <summary>
    /// Full-screen ads are noted as unit and placement with a space between them, banners as the
    /// unit alone.
    /// </summary>
    public List<string> Shows { get; } = [];

    public void Start(AdAccount account, IAdScreen screen)
    {
        // Stored before the event, so that a handler of Initialized can already read the account.
        Account = account;
        Initialized?.Invoke();
    }

    public void Load(AdFormat format, string? adUnit) => Loads.Add((format, adUnit, Time.Now));

    public bool IsReady(string adUnit) => HasAds;

    public double ExpectedRevenue(string adUnit) => 0;

    public void Show(AdFormat format, string adUnit, string placement) => Shows.Add($"{adUnit} {placement}");

    public void CreateBanner(string adUnit, BannerOptions options) { }

    public void ShowBanner(string adUnit) => Shows.Add(adUnit);

    public void HideBanner(string adUnit) { }

    public void Say(string notice, AdFormat format = AdFormat.Interstitial, double revenue = 0)
    {
        var ad = new AdInfo("unit", "test", "", "", "", revenue);
        // The switch runs on the calling thread, so an unknown notice throws straight into the
        // test. The cast in the reward arm gives the whole switch the delegate type that the
        // Thread constructor takes.
        var thread = new Thread(notice switch
        {
            "loaded" => () => Loaded?.Invoke(format, ad),
            "no fill" => () => LoadFailed?.Invoke(format, new AdError("No fill")),
            "displayed" => () => Displayed?.Invoke(format, ad),
            "failed" => () => DisplayFailed?.Invoke(format, ad),
            "hidden" => () => Hidden?.Invoke(format, ad),
            "paid" => () => RevenuePaid?.Invoke(format, ad),
            "reward" => (ThreadStart)(() => RewardGranted?.Invoke()),
            _ => throw new ArgumentException(notice),
        });
        thread.Start();
        // Once Join returns the handlers have finished, so the test can check their effects
        // without a race.
        thread.Join();
    }
}
