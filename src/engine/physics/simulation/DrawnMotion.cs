namespace Tarvolo.Engine;

/// <summary>Lets a body's picture trail its true pose by up to one step, so that it moves evenly at any frame rate.</summary>
internal sealed class DrawnMotion
{
    private Pose? _end;
    private Vector2 _travel;
    private float _turn;

    public void Record(Pose start, Pose end)
    {
        _travel = end.Position - start.Position;
        // Counted from the last known rotation, so that steering by setting it in each fixed update looks smooth too.
        _turn = Maths.DeltaAngle((_end ?? start).Rotation, end.Rotation);
        _end = end;
    }

    public void Show(Node node, float stepFraction)
    {
        if (_end is not { } end)
            return;
        // What game code has put somewhere since the step is drawn right there.
        var now = Pose.Of(node);
        if (now.Position != end.Position)
            _travel = Vector2.Zero;
        if (now.Rotation != end.Rotation)
            _turn = 0f;
        _end = now;

        var lag = stepFraction - 1f;
        node.DrawTurn = _turn * lag;
        node.DrawOffset = node.Parent is { } parent && Matrix3x2.Invert(parent.ToWorld, out var toParent)
            ? Vector2.TransformNormal(_travel * lag, toParent)
            : Vector2.Zero;
    }

    public void Forget(Node node)
    {
        _end = null;
        (node.DrawOffset, node.DrawTurn) = (Vector2.Zero, 0f);
    }
}
