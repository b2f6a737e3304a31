namespace Tarvolo.PlatformServices;

/// <param name="Time">When the fetch ended; for a throttled one, when the next may be made.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);
