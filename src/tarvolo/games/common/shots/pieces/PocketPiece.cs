namespace Tarvolo.Games.Shots;

/// <summary>A piece that a pocket can swallow: it is drawn in, shrinks and darkens, and is then switched off.</summary>
public abstract class PocketPiece(Body body, PieceSettings settings, CollectSettings collect) : MovingPiece(body, settings)
{
    private Node? _catchPoint;
    private float _collectSizeSpeed;
    private float _collectPosSpeed;
    private (Visual Visual, Color Tint)[] _tints = [];

    public bool CanBeCollected => _catchPoint is null;
    public override bool NeedToWait => IsMoving || !CanBeCollected;

    public void Collect(Component point)
    {
        _collectPosSpeed = collect.PositionChangingSpeed.Lerp(SpeedParam);
        _collectSizeSpeed = collect.SizeDecreasing.Lerp(SpeedParam);
        _catchPoint = point.Node;
        _tints = [.. Node.All<Visual>().Select(visual => (visual, visual.Tint))];
        Stop();
        // Out of the world at once: it can neither knock the next piece back out nor drop a second time.
        Body.Enabled = false;
    }

    public virtual void Respawn(Vector2 position)
    {
        _catchPoint = null;
        Stop();
        Node.Scaled(1f).Position = position;
        Node.Active = Body.Enabled = true;
        RestoreTints();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_catchPoint is null)
            return;
        Node.Position = Position.MovedTowards(_catchPoint.Position, _collectPosSpeed * Time.Delta);
        Node.Scale = Maths.MoveTowards(Node.Scale, 0f, _collectSizeSpeed * Time.Delta);
        foreach (var (visual, tint) in _tints)
            visual.Tint = Color.Lerp(Color.Black.WithAlpha(tint.A), tint, Node.Scale);
        if (Node.Scale > collect.SizeForCollect)
            return;
        _catchPoint = null;
        Node.Active = false;
        RestoreTints();
    }

    private void RestoreTints()
    {
        foreach (var (visual, tint) in _tints)
            visual.Tint = tint;
        _tints = [];
    }
}
