/*
 * Answers distance, reach and travel questions about one segment, which PlacedFigure combines over
 * a whole shape. Reach is the sum of the radii involved, so thick shapes are handled as bare
 * lines. Equal ends are legal and stand for a circle's centre.
 */
namespace Tarvolo.Engine;

/// <summary>A straight piece between two points, which may be the same point.</summary>
internal readonly record struct LineSegment(Vector2 From, Vector2 To)
{
    public Vector2 Span => To - From;
    public Rect Bounds => new(Vector2.Min(From, To), Vector2.Max(From, To));

    /// <summary>
    /// Equal ends would make the division 0 by 0, so they return that point directly.
    /// </summary>
    public Vector2 ClosestPoint(Vector2 point) => Span.LengthSquared() is var squared and > 0f
        ? From + Span * Maths.Clamp01(Vector2.Dot(point - From, Span) / squared)
        : From;

    public float SquaredDistanceTo(Vector2 point) => Vector2.DistanceSquared(point, ClosestPoint(point));

    public bool IsWithin(float reach, in LineSegment other)
    {
        // Segments that do not cross are closest at an end of one of them, so four end distances
        // decide. Crossing ones can have all four ends far away and need their own test.
        var squared = reach * reach;
        return SquaredDistanceTo(other.From) <= squared || SquaredDistanceTo(other.To) <= squared
            || other.SquaredDistanceTo(From) <= squared || other.SquaredDistanceTo(To) <= squared
            || (Separates(other) && other.Separates(this));
    }

    /// <summary>Whether the segment crosses the ray that runs to the right from a point.</summary>
    public bool PassesRightOf(Vector2 point) =>
        From.Y > point.Y != To.Y > point.Y && point.X < From.X + Span.X * (point.Y - From.Y) / Span.Y;

    /// <summary>How far a point that starts farther away travels until it is within reach; infinity if it never is.</summary>
    public float Cast(Vector2 origin, Vector2 direction, float reach)
    {
        // The area within reach of a segment is a round cap at each end and a straight strip
        // between; the earliest hit counts.
        var travel = CastAtPoint(From - origin, direction, reach);
        if (From == To)
            return travel;
        return MathF.Min(travel, MathF.Min(CastAtPoint(To - origin, direction, reach), CastAtSide(origin, direction, reach)));
    }

    private static float CastAtPoint(Vector2 target, Vector2 direction, float reach)
    {
        // With the target 5 ahead and 3 aside, a reach of 5 is met after 5 - 4 = 1. A target
        // behind or too far aside is never met.
        var ahead = Vector2.Dot(target, direction);
        var aside = Vector2.Dot(target, direction.Perpendicular);
        return ahead > 0f && MathF.Abs(aside) <= reach
            ? MathF.Max(0f, ahead - MathF.Sqrt(reach * reach - aside * aside))
            : float.PositiveInfinity;
    }

    private float CastAtSide(Vector2 origin, Vector2 direction, float reach)
    {
        var normal = Span.Perpendicular.Normalized;
        var height = Vector2.Dot(origin - From, normal);
        var approach = -Vector2.Dot(direction, normal) * MathF.CopySign(1f, height);
        // Moving parallel or away never meets the side. A start already within reach of the
        // endless line can only meet an end first.
        if (approach <= 0f || MathF.Abs(height) < reach)
            return float.PositiveInfinity;
        var travel = (MathF.Abs(height) - reach) / approach;
        // Scaled by the span's length, hence the comparison with the squared length below.
        var along = Vector2.Dot(origin + direction * travel - From, Span);
        return along >= 0f && along <= Span.LengthSquared() ? travel : float.PositiveInfinity;
    }

    /// <summary>
    /// Negative only if the other's ends lie strictly on opposite sides of this line; an end
    /// exactly on it gives 0 and is left to the distance tests.
    /// </summary>
    private bool Separates(in LineSegment other) =>
        Vector2.Dot(Span.Perpendicular, other.From - From) * Vector2.Dot(Span.Perpendicular, other.To - From) < 0f;
}
