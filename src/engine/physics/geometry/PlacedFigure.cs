/*
 * Keeps a figure's segments, radius and bounds in world space and answers closest point, overlap
 * and cast queries from them. Place must come first and again whenever the figure or matrix may
 * have changed; Collider.Placed does so on each read. Queries measure against bare segments and
 * add the radius, while areas also count their inside, which no segment distance reveals.
 */
namespace Tarvolo.Engine;

/// <summary>A <see cref="Figure"/> somewhere in the world, and the geometry behind triggers and queries.</summary>
internal sealed class PlacedFigure
{
    /// <summary>Farther than anything in a scene, yet safe to calculate with.</summary>
    public const float Far = 1e6f;

    private const float OnTheLine = 0.001f;

    private Figure? _figure;
    private Matrix3x2 _matrix;
    private LineSegment[] _segments = [];
    private float _radius;
    private bool _isArea;

    public Rect Bounds { get; private set; }

    public void Place(Figure figure, in Matrix3x2 matrix)
    {
        // Everything below depends on these two values alone, so repeated calls without movement
        // cost only this comparison.
        if (figure == _figure && matrix == _matrix)
            return;
        (_figure, _matrix) = (figure, matrix);
        var source = figure.Segments;
        // The array is reused while the count stays the same, and its contents are overwritten in
        // place.
        if (_segments.Length != source.Length)
            _segments = new LineSegment[source.Length];
        var (min, max) = (new Vector2(Far), new Vector2(-Far));
        for (var i = 0; i < source.Length; i++)
        {
            _segments[i] = new LineSegment(Vector2.Transform(source[i].From, matrix), Vector2.Transform(source[i].To, matrix));
            var bounds = _segments[i].Bounds;
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }
        _radius = figure.RadiusUnder(matrix);
        _isArea = figure.Kind == FigureKind.Area;
        Bounds = new Rect(min, max).Grown(_radius);
    }

    /// <summary>
    /// The nearest point on the bare line is moved out towards the asked point by the radius. Only
    /// areas have an inside that needs the first case.
    /// </summary>
    public Vector2 ClosestPoint(Vector2 point) =>
        Encloses(point) ? point : NearestSegment(point).ClosestPoint(point).MovedTowards(point, _radius);

    public bool Overlaps(PlacedFigure other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        // The other's bounds already include its radius, but the segments tested below lack this
        // figure's, so it is added here.
        var near = other.Bounds.Grown(_radius);
        foreach (ref readonly var segment in _segments.AsSpan())
        {
            if (!segment.Bounds.Overlaps(near))
                continue;
            foreach (ref readonly var theirs in other._segments.AsSpan())
            {
                if (segment.IsWithin(_radius + other._radius, theirs))
                    return true;
            }
        }
        // A figure wholly inside an area may be within reach of none of its lines, and either of
        // the two may be the outer one.
        return EnclosesPartOf(other) || other.EnclosesPartOf(this);
    }

    /// <summary>How far a circle travels until it touches the figure, if it ever does.</summary>
    public float? Cast(Vector2 origin, float radius, Vector2 direction)
    {
        // LineSegment.Cast expects a start beyond reach. This also catches a start deep inside an
        // area, far from its lines.
        if (origin.DistanceTo(ClosestPoint(origin)) <= radius)
            return 0f;
        var travel = float.PositiveInfinity;
        // Adding the circle's radius to the figure's lets a single point be cast instead of a
        // circle.
        foreach (ref readonly var segment in _segments.AsSpan())
            travel = MathF.Min(travel, segment.Cast(origin, direction, radius + _radius));
        return float.IsFinite(travel) ? travel : null;
    }

    /// <summary>The surface's normal below a point that arrived in this direction.</summary>
    public Vector2 NormalFacing(Vector2 point, Vector2 direction)
    {
        var segment = NearestSegment(point);
        var away = point - segment.ClosestPoint(point);
        // A ray ends practically on the line, where this difference is too short to give a
        // direction. The segment's perpendicular is then used, turned against the motion.
        if (away.Length() > OnTheLine)
            return away.Normalized;
        var normal = segment.Span.Perpendicular.Normalized;
        return Vector2.Dot(normal, direction) > 0f ? -normal : normal;
    }

    private LineSegment NearestSegment(Vector2 point)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < _segments.Length; i++)
        {
            // On a tie, as at a shared corner, the earlier segment stays.
            if (_segments[i].SquaredDistanceTo(point) is var squared && squared < least)
                (nearest, least) = (i, squared);
        }
        return _segments[nearest];
    }

    private bool Encloses(Vector2 point)
    {
        if (!_isArea || !Bounds.Contains(point))
            return false;
        // Each line crossed to the right flips the answer. A point in a hole crosses the hole's
        // edge and the outer edge, two flips, and counts as outside.
        var inside = false;
        foreach (ref readonly var segment in _segments.AsSpan())
            inside ^= segment.PassesRightOf(point);
        return inside;
    }

    // Asked only when no lines cross, so one point stands for its whole path.
    private bool EnclosesPartOf(PlacedFigure other)
    {
        if (!_isArea)
            return false;
        // Each path is asked separately, since one may lie inside this area while another lies
        // outside. The paths are in the figure's own space, hence the transform.
        foreach (var path in other._figure!.Paths)
        {
            if (Encloses(Vector2.Transform(path[0], other._matrix)))
                return true;
        }
        return false;
    }
}
