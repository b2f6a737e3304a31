namespace Tarvolo.UI.Kit;

/// <summary>Stretches its node over its parent, but no higher than a limit: in a tall window it stays in the middle.</summary>
public sealed class HeightCap(float limit) : Component
{
    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var spare = MathF.Max(0f, Node.Parent!.Size.Y - limit) / 2f;
        Node.Fill(top: spare, bottom: spare);
    }
}
