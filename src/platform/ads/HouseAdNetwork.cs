/*
 * Plays the part of an ad network with a fixed inventory that Start loads. Load picks the next ad
 * and keeps it under its unit, Show uses that up and hands it to the screen, and banners skip the
 * loading and draw an ad whenever they are shown. Notices go through the scheduler, so they reach
 * listeners after the call that caused them, and off the game's thread unless the clock is
 * simulated.
 */
namespace Tarvolo.PlatformServices;

/// <summary>Serves the game's own ads, in turn, to any unit that asks. It needs no key and tells nobody about the user.</summary>
internal sealed class HouseAdNetwork(Scheduler scheduler, Func<HouseInventory> loadInventory) : IAdNetwork
{
    private const string NetworkName = "house";

    private readonly Dictionary<string, Fill> _ready = [];
    private readonly Dictionary<string, BannerOptions> _banners = [];
    private HouseInventory _inventory = new();
    /// <summary>
    /// Set together with the inventory once Start's load is done. Until then the inventory is empty
    /// and gives no fill, so code that holds a fill can rely on a screen.
    /// </summary>
    private IAdScreen? _screen;
    private int _served;
    private bool _isCovering;

    public event Action? Initialized;
    public event Action<AdFormat, AdInfo>? Loaded;
    public event Action<AdFormat, AdError>? LoadFailed;
    public event Action<AdFormat, AdInfo>? Displayed;
    public event Action<AdFormat, AdInfo>? DisplayFailed;
    public event Action<AdFormat, AdInfo>? Hidden;
    public event Action<AdFormat, AdInfo>? RevenuePaid;
    public event Action? RewardGranted;

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";

    public bool IsTablet => false;

    public void Start(AdAccount account, IAdScreen screen) => scheduler.Run(loadInventory, inventory =>
    {
        (_inventory, _screen) = (inventory, screen);
        Notify(() => Initialized?.Invoke());
    });

    public void Load(AdFormat format, string? adUnit)
    {
        if (string.IsNullOrEmpty(adUnit))
            return;
        scheduler.Answer(() =>
        {
            if (NextFill(format, adUnit) is { } fill)
            {
                // A second load for the same unit replaces the ad that was waiting.
                _ready[adUnit] = fill;
                Notify(() => Loaded?.Invoke(format, fill.Info));
            }
            else
            {
                Notify(() => LoadFailed?.Invoke(format, new AdError("No fill")));
            }
        });
    }

    public bool IsReady(string adUnit) => _ready.ContainsKey(adUnit);

    public double ExpectedRevenue(string adUnit) => _ready.GetValueOrDefault(adUnit)?.Info.Revenue ?? 0;

    public void Show(AdFormat format, string adUnit, string placement)
    {
        // The removal is tested first, so a Show refused because another ad is covering still uses
        // up the loaded one, and the unit must load again.
        if (!_ready.Remove(adUnit, out var fill) || _isCovering)
        {
            Notify(() => DisplayFailed?.Invoke(format, new AdInfo(adUnit, NetworkName, format.ToString(), placement, "", 0)));
            return;
        }
        var info = fill.Info with { Placement = placement };
        // Stays set until the screen calls Closed; meanwhile every other Show fails.
        _isCovering = true;
        if (format == AdFormat.Rewarded)
            _screen!.ShowVideo(fill.Ad, _inventory.VideoSeconds, () => Notify(() => RewardGranted?.Invoke()), Closed);
        else
            _screen!.ShowInterstitial(fill.Ad, _inventory.InterstitialSeconds, Closed);
        // Both go in one notice to keep Displayed ahead of RevenuePaid, as separate notices could
        // run on different threads.
        Notify(() =>
        {
            Displayed?.Invoke(format, info);
            RevenuePaid?.Invoke(format, info);
        });

        void Closed()
        {
            _isCovering = false;
            Notify(() => Hidden?.Invoke(format, info));
        }
    }

    public void CreateBanner(string adUnit, BannerOptions options) => _banners[adUnit] = options;

    public void ShowBanner(string adUnit)
    {
        // The options are looked up first, so a unit without a created banner does not advance the
        // turn.
        if (!_banners.TryGetValue(adUnit, out var options) || NextFill(AdFormat.Banner, adUnit) is not { } fill)
            return;
        _screen!.ShowBanner(fill.Ad, options);
        Notify(() => RevenuePaid?.Invoke(AdFormat.Banner, fill.Info));
    }

    /// <summary>
    /// The unit is ignored, since the screen is told only to hide its banner.
    /// </summary>
    public void HideBanner(string adUnit) => _screen?.HideBanner();

    private Fill? NextFill(AdFormat format, string adUnit)
    {
        if (_inventory.Ads.Count == 0 || !_inventory.ViewValues.TryGetValue(format, out var value))
            return null;
        // One counter serves all units and formats: with three ads, successive fills take 0, 1, 2,
        // then 0 again.
        var ad = _inventory.Ads[_served++ % _inventory.Ads.Count];
        // The placement stays blank until Show fills it in; banners report it blank.
        return new Fill(ad, new AdInfo(adUnit, NetworkName, format.ToString(), Placement: "", ad.Id, value));
    }

    private void Notify(Action notice) => scheduler.After(0f, notice);

    private sealed record Fill(HouseAd Ad, AdInfo Info);
}
