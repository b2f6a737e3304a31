/*
 * Holds a shape as point paths plus a radius, in the collider's own space. The constructor checks
 * and tidies the paths; PlacedFigure then transforms the segments made from them on first use and
 * kept. No member replaces them later, so a new size needs a new figure.
 */
namespace Tarvolo.Engine;

/// <summary>Any collider's shape in its own space: paths, thickened by a radius.</summary>
internal sealed class Figure(FigureKind kind, Vector2[][] paths, float radius = 0f)
{
    private const float WeldDistance = 0.001f;

    public FigureKind Kind => kind;
    public float Radius => radius;

    /// <summary>
    /// An empty path throws here, so later code can read the first point of each path.
    /// </summary>
    public Vector2[][] Paths { get; } = paths.Length > 0 && paths.All(path => path.Length > 0)
        ? [.. paths.Select(path => WithoutRepeats(path, kind))]
        : throw new ArgumentException("A collider needs points", nameof(paths));

    public LineSegment[] Segments => field ??= [.. Paths.SelectMany(SegmentsOf)];

    public static Figure Circle(float radius) => new(FigureKind.Line, [[Vector2.Zero]], radius);

    public static Figure Box(Vector2 size) => new(FigureKind.Area, [Corners(size)]);

    public static Figure Capsule(Vector2 size)
    {
        // A size of 2 by 6 gives radius 1 and an axis from (0, -2) to (0, 2). A square size gives
        // two equal ends, which are welded into one point: a circle.
        var radius = MathF.Min(size.X, size.Y) / 2f;
        var end = size / 2f - new Vector2(radius);
        return new Figure(FigureKind.Line, [[-end, end]], radius);
    }

    public static Vector2[] Corners(Vector2 size)
    {
        var (x, y) = (size.X / 2f, size.Y / 2f);
        return [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
    }

    /// <summary>A circle takes the greater scale; a capsule takes the scale across its axis.</summary>
    public float RadiusUnder(in Matrix3x2 matrix)
    {
        if (radius == 0f)
            return 0f;
        // A zero span marks a circle, which has no axis to measure across.
        return Segments[0].Span == Vector2.Zero
            ? radius * MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()))
            : radius * Vector2.TransformNormal(Segments[0].Span.Perpendicular.Normalized, matrix).Length();
    }

    // Paths made of arcs and lines tend to repeat a point where the pieces join.
    private static Vector2[] WithoutRepeats(Vector2[] path, FigureKind kind)
    {
        Vector2[] kept = [.. path.Where((point, i) => i == 0 || point.DistanceTo(path[i - 1]) > WeldDistance)];
        // SegmentsOf closes these paths itself, so a repeated first point would add a tiny extra
        // side.
        return kind != FigureKind.Line && kept.Length > 1 && kept[0].DistanceTo(kept[^1]) <= WeldDistance ? kept[..^1] : kept;
    }

    /// <summary>
    /// An open path of four points gives three segments, a closed one four. A single point still
    /// gives one, from itself to itself.
    /// </summary>
    private IEnumerable<LineSegment> SegmentsOf(Vector2[] path) =>
        Enumerable.Range(0, kind == FigureKind.Line ? Math.Max(1, path.Length - 1) : path.Length)
            .Select(i => new LineSegment(path[i], path[(i + 1) % path.Length]));
}
