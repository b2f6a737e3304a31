namespace Tarvolo.Engine;

/// <summary>
/// The area within one or more outlines of any shape and winding; an outline inside another cuts a hole.
/// As the solid shape of a dynamic body it must be one convex outline of at most eight corners.
/// </summary>
public sealed class PolygonCollider(params Vector2[][] outlines) : Collider(new Figure(FigureKind.Area, outlines));
