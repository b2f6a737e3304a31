namespace Tarvolo.PlatformServices;

/// <summary>The store's permission to ask for one review.</summary>
public sealed class ReviewInfo;
