namespace Tarvolo.Games.Shots;

/// <summary>Where a moving piece must touch a resting one to send it off in a direction.</summary>
/// <param name="Point">The moving piece's centre at the contact.</param>
/// <param name="Approach">The unit vector along which it gets there.</param>
/// <param name="CutAngle">The degrees between that and the direction in which the struck piece leaves.</param>
public readonly record struct Ghost(Vector2 Point, Vector2 Approach, float CutAngle)
{
    /// <summary>A cut thinner than this is aimed a little fuller, or it might miss altogether.</summary>
    public const float ThinCut = 80f;

    /// <summary>How near the ghost a contact counts as the planned one, in radii.</summary>
    private const float ContactTolerance = 0.05f;

    /// <param name="from">Where the moving piece starts.</param>
    /// <param name="target">The resting piece's centre.</param>
    /// <param name="direction">The unit vector along which that piece is to leave.</param>
    /// <param name="reach">The distance of the two centres at the contact.</param>
    public static Ghost Of(Vector2 from, Vector2 target, Vector2 direction, float reach)
    {
        var point = target - direction * reach;
        var approach = (point - from).Normalized;
        return new Ghost(point, approach, approach.AngleTo(direction));
    }

    /// <summary>As the other, with a shorter reach for a thin cut.</summary>
    public static Ghost Of(Vector2 from, Vector2 target, Vector2 direction, float reach, float thinReach) =>
        Of(from, target, direction, reach) is { CutAngle: <= ThinCut } ghost ? ghost : Of(from, target, direction, thinReach);

    /// <summary>Whether a cast's hit is the very contact that a plan is after.</summary>
    public static bool IsContact(in CastHit hit, MovingPiece struck, Vector2 pointForHit, float radius) =>
        struck.Owns(hit.Collider) && hit.Centroid.DistanceTo(pointForHit) < ContactTolerance * radius;

    /// <summary>Whether a piece can slide from a point to a contact with another and meet nothing on the way.</summary>
    public static bool IsReachable(MovingPiece mover, Vector2 from, MovingPiece struck, Vector2 pointForHit, float radius) =>
        Table.IsSpaceFree(from, pointForHit, radius,
            hit => mover.Owns(hit.Collider) || IsContact(hit, struck, pointForHit, radius));
}
