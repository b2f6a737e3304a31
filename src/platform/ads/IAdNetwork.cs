namespace Tarvolo.PlatformServices;

/// <summary>An ad-mediation service. Its notices come late and on any thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;
    event Action<AdFormat, AdInfo>? Loaded;
    event Action<AdFormat, AdError>? LoadFailed;
    event Action<AdFormat, AdInfo>? Displayed;
    event Action<AdFormat, AdInfo>? DisplayFailed;
    event Action<AdFormat, AdInfo>? Hidden;
    event Action<AdFormat, AdInfo>? RevenuePaid;
    event Action? RewardGranted;

    string CountryCode { get; }
    bool IsTablet { get; }

    void Start(AdAccount account, IAdScreen screen);

    /// <summary>Without a unit there is nothing to load, and no notice follows.</summary>
    void Load(AdFormat format, string? adUnit);

    bool IsReady(string adUnit);

    /// <summary>What showing the unit's loaded ad would earn; 0 when none is loaded.</summary>
    double ExpectedRevenue(string adUnit);

    void Show(AdFormat format, string adUnit, string placement);

    /// <summary>The banner stays hidden until <see cref="ShowBanner"/>.</summary>
    void CreateBanner(string adUnit, BannerOptions options);

    void ShowBanner(string adUnit);

    void HideBanner(string adUnit);
}
