namespace Tarvolo.Games.Race;

/// <param name="Distance">Along the middle of the road from the finish line; it wraps around the lap.</param>
/// <param name="Side">To the driver's left of the middle.</param>
internal readonly record struct TrackSpot(float Distance, float Side = 0f);
