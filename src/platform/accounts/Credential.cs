namespace Tarvolo.PlatformServices;

/// <summary>An account that a provider has already vouched for. It holds no secret.</summary>
public sealed record Credential(string ProviderId, string AccountId, string DisplayName);
