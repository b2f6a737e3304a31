namespace Tarvolo.Games.Common;

/// <summary>Keeps a shadow at a fixed offset from what casts it, however that turns.</summary>
public sealed class ShadowMover(Node origin, Vector2 shift) : Component
{
    protected override void OnLateUpdate() => Node.Position = origin.Position + shift;
}
