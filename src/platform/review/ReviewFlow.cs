namespace Tarvolo.PlatformServices;

/// <summary>The store's answer to the wish to ask for a review.</summary>
public sealed record ReviewFlow(ReviewErrorCode Error, ReviewInfo? Info);
