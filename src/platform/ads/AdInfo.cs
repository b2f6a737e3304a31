namespace Tarvolo.PlatformServices;

/// <summary>What the ad network tells about one ad. The revenue is in US dollars, and negative when unknown.</summary>
public sealed record AdInfo(
    string AdUnitId, string NetworkName, string NetworkPlacement, string Placement, string CreativeId, double Revenue);
