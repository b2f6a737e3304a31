namespace Tarvolo.UI.Kit;

/// <summary>Floats and rocks its node gently about the place where it starts.</summary>
public sealed class Sway(float height, float degrees, float period, float phase = 0f) : Component
{
    private Vector2 _rest;

    protected override void OnStarted() => _rest = Node.LocalPosition;

    protected override void OnAnimate()
    {
        var (sin, cos) = MathF.SinCos((Time.UnscaledNow / period + phase) * MathF.Tau);
        Node.At(_rest.X, _rest.Y + sin * height).Turned(cos * degrees);
    }
}
