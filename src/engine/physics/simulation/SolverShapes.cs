/*
 * Turns a figure, placed by a matrix, into shapes in the library's units. Of handles each path
 * separately: one with a radius becomes circles joined by a rectangle, one without becomes a solid
 * polygon or a chain of edges. Points that nearly coincide are thinned out before the flat shapes
 * are built. The shapes are made lazily, as the caller enumerates them.
 */
using nkast.Aether.Physics2D.Common;
using Shapes = nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Tarvolo.Engine;

/// <summary>Puts figures together from the library's shapes.</summary>
internal static class SolverShapes
{
    private const float Density = 1f;
    /// <summary>
    /// In world units. Radii and distances up to this count as nothing.
    /// </summary>
    private const float LeastSize = 0.004f;
    /// <summary>
    /// The library's polygons take no more corners than this.
    /// </summary>
    private const int MostCorners = 8;

    /// <summary>A figure that has been scaled to next to nothing has no shapes.</summary>
    public static IEnumerable<Shapes.Shape> Of(Figure figure, Matrix3x2 matrix)
    {
        var radius = figure.RadiusUnder(matrix);
        foreach (var path in figure.Paths)
        {
            // A path needs at least one point, since the first is read without a check.
            Vector2[] points = [.. path.Select(point => Vector2.Transform(point, matrix))];
            if (radius > LeastSize)
            {
                foreach (var shape in Rounded(points[0], points[^1], radius))
                    yield return shape;
            }
            else if (figure.Radius == 0f && Flat(figure, Thinned(points, figure.Kind != FigureKind.Line)) is { } shape)
            {
                yield return shape;
            }
        }
    }

    /// <summary>
    /// From (0, 0) to (2, 0) with radius 0.5 this gives a circle at each end and a rectangle from
    /// (0, -0.5) to (2, 0.5). Ends that nearly coincide give a single circle.
    /// </summary>
    private static IEnumerable<Shapes.Shape> Rounded(Vector2 from, Vector2 to, float radius)
    {
        yield return Circle(from, radius);
        if (from.DistanceTo(to) <= LeastSize)
            yield break;
        yield return Circle(to, radius);
        var side = (to - from).Perpendicular.Normalized * radius;
        yield return new Shapes.PolygonShape(ToSolver([from - side, to - side, to + side, from + side]), Density);
    }

    private static Shapes.Shape? Flat(Figure figure, List<Vector2> points)
    {
        if (points.Count < 2)
            return null;
        var isClosed = figure.Kind != FigureKind.Line && points.Count > 2;
        // Only a convex area with one path and at most eight corners becomes solid. Others become
        // chains, which have edges but no inside; two remaining points make an open chain.
        var isBlock = isClosed && figure is { Kind: FigureKind.Area, Paths.Length: 1 } && points.Count <= MostCorners;
        return isBlock && IsConvex(points)
            ? new Shapes.PolygonShape(ToSolver(points), Density)
            : new Shapes.ChainShape(ToSolver(points), isClosed);
    }

    private static Shapes.CircleShape Circle(Vector2 center, float radius) =>
        new(radius * SolverUnits.Length, Density) { Position = center.ToSolver(SolverUnits.Length) };

    private static List<Vector2> Thinned(Vector2[] points, bool isClosed)
    {
        List<Vector2> kept = [points[0]];
        foreach (var point in points)
        {
            // The first point meets itself here and is dropped, so it is kept once. In a closed
            // path a last point that repeats the first goes too, because the library adds the
            // closing edge itself.
            if (point.DistanceTo(kept[^1]) > LeastSize && (!isClosed || point.DistanceTo(kept[0]) > LeastSize))
                kept.Add(point);
        }
        return kept;
    }

    /// <summary>
    /// Looks at the turn from each corner to the next two. Turns in one direction only mean convex;
    /// a dent adds the opposite sign, and points all on one line have no turn, so both give false.
    /// </summary>
    private static bool IsConvex(List<Vector2> points)
    {
        var turns = points.Select((point, i) =>
            (points[(i + 1) % points.Count] - point).SignedAngleTo(points[(i + 2) % points.Count] - point)).ToArray();
        return turns.Any(turn => turn > 0f) != turns.Any(turn => turn < 0f);
    }

    private static Vertices ToSolver(IEnumerable<Vector2> points) =>
        new(points.Select(point => point.ToSolver(SolverUnits.Length)));
}
