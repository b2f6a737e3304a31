namespace Tarvolo.Games;

/// <summary>When one pair of eyes is shut. Each has a rhythm of its own, so that no two figures blink in step.</summary>
public sealed class Blink
{
    private const float ShutSeconds = 0.13f;

    private static readonly Vector2 Periods = new(2.4f, 4.2f);

    private readonly float _period = Rng.Decor.Within(Periods);
    private readonly float _phase = Rng.Decor.Range(0f, Periods.Y);

    public bool IsShut => (Time.Now + _phase) % _period < ShutSeconds;
}
