namespace Tarvolo.UI.Kit;

/// <summary>Pops its node in whenever it is switched on. The node can be touched all along.</summary>
public sealed class Entrance(float delay) : Component
{
    public const float StepSeconds = 0.045f;

    private const float StartScale = 0.8f;
    private const float FadeSeconds = 0.1f;

    private Spring _scale;
    private float _age;

    protected override void OnEnabled()
    {
        (_scale, _age) = (new Spring(StartScale), 0f);
        (Node.Scale, Node.Opacity) = (StartScale, 0f);
    }

    protected override void OnAnimate()
    {
        _age += Time.UnscaledDelta;
        if (_age < delay)
            return;
        Node.Scale = _scale.Chase(1f);
        Node.Opacity = Maths.Clamp01((_age - delay) / FadeSeconds);
    }
}
