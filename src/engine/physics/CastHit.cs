namespace Tarvolo.Engine;

/// <summary>Where a cast circle first meets a collider.</summary>
/// <param name="Collider">What it meets.</param>
/// <param name="Distance">How far the circle has travelled; 0 if it overlaps the collider from the start.</param>
/// <param name="Centroid">The circle's centre at that moment.</param>
/// <param name="Point">The collider's nearest point to the centroid.</param>
/// <param name="Normal">The unit vector out of the collider; against the cast for a hit at the start.</param>
public readonly record struct CastHit(Collider Collider, float Distance, Vector2 Centroid, Vector2 Point, Vector2 Normal);
