namespace Tarvolo.Engine;

/// <summary>
/// The world's settings and queries. Queries see colliders where their nodes are now, triggers included, on all layers unless
/// some are named. They replace the contents of the caller's list and return its count.
/// </summary>
public static class Physics
{
    public const float DefaultVelocityThreshold = 1f;

    public static readonly Vector2 Gravity = new(0f, -9.81f);

    private static readonly Figure UnitBox = Figure.Box(Vector2.One);
    private static readonly PlacedFigure Probe = new();

    /// <summary>Colliders that meet more slowly than this do not bounce. It works down to 0.001.</summary>
    public static float VelocityThreshold { get; set; } = DefaultVelocityThreshold;

    /// <summary>All that a moving circle meets or starts in, nearest first. A radius of 0 casts a ray.</summary>
    public static int CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, List<CastHit> hits, Layers? layers = null)
    {
        hits.Clear();
        direction = direction.Normalized;
        var swept = new LineSegment(origin, origin + direction * MathF.Min(distance, PlacedFigure.Far)).Bounds.Grown(radius);
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (!IsCandidate(collider, swept, layers) || collider.Placed.Cast(origin, radius, direction) is not { } travel)
                continue;
            if (travel > distance)
                continue;
            var index = hits.Count;
            while (index > 0 && hits[index - 1].Distance > travel)
                index--;
            var centroid = origin + direction * travel;
            var normal = travel > 0f ? collider.Placed.NormalFacing(centroid, direction) : -direction;
            hits.Insert(index, new CastHit(collider, travel, centroid, collider.ClosestPoint(centroid), normal));
        }
        return hits.Count;
    }

    public static int OverlapCircle(Vector2 center, float radius, List<Collider> results, Layers? layers = null)
    {
        results.Clear();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (Reaches(collider, center, radius, layers))
                results.Add(collider);
        }
        return results.Count;
    }

    /// <summary>Whether a circle overlaps nothing.</summary>
    public static bool IsClear(Vector2 center, float radius, Layers? layers = null)
    {
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (Reaches(collider, center, radius, layers))
                return false;
        }
        return true;
    }

    public static int OverlapBox(Vector2 center, Vector2 size, float degrees, List<Collider> results, Layers? layers = null)
    {
        Probe.Place(UnitBox, Matrix3x2.CreateScale(size) * new Pose(center, degrees).ToWorld);
        return Overlap(Probe, results, layers);
    }

    /// <summary>The other colliders that overlap this one, which may itself be switched off.</summary>
    public static int OverlapCollider(Collider collider, List<Collider> results, Layers? layers = null) =>
        Overlap(collider.Placed, results, layers);

    private static int Overlap(PlacedFigure figure, List<Collider> results, Layers? layers)
    {
        results.Clear();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (IsCandidate(collider, figure.Bounds, layers) && collider.Placed != figure && collider.Placed.Overlaps(figure))
                results.Add(collider);
        }
        return results.Count;
    }

    private static bool Reaches(Collider collider, Vector2 center, float radius, Layers? layers) =>
        IsCandidate(collider, new Rect(center, center).Grown(radius), layers) && collider.DistanceTo(center) <= radius;

    private static bool IsCandidate(Collider collider, Rect area, Layers? layers) =>
        collider.Layer.Intersects(layers ?? Layers.All) && collider.Bounds.Overlaps(area) && collider.IsInWorld;
}
