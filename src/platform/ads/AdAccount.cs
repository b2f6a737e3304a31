namespace Tarvolo.PlatformServices;

/// <summary>On whose behalf the ad network runs.</summary>
public sealed class AdAccount
{
    public required string SdkKey { get; init; }
    public required string UserId { get; init; }
    public required bool HasUserConsent { get; init; }
}
