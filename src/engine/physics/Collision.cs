namespace Tarvolo.Engine;

/// <summary>A contact of two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The collider on the side that is being told.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit vector out of the other's surface, towards this side.</param>
/// <param name="RelativeVelocity">The other's velocity less this side's, before the bounce.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Collision Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
