namespace Tarvolo.Games.Common;

/// <summary>Keeps a face or a mark the right way up on a body that turns.</summary>
public sealed class Upright : Component
{
    protected override void OnLateUpdate() => Node.Rotation = 0f;
}
