namespace Tarvolo.Engine;

/// <summary>A line of thin walls for scenery, solid from both sides. Bodies slide over its joints without a bump.</summary>
public sealed class EdgeCollider(Vector2[] points, bool isLoop = false)
    : Collider(new Figure(isLoop ? FigureKind.Loop : FigureKind.Line, [points]));
