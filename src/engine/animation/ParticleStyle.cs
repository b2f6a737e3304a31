namespace Tarvolo.Engine;

/// <summary>
/// What a kind of particle looks like and how it flies. A vector named for one quantity is a (minimum, maximum) pair.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Art to draw, tinted by the particle's colour; null draws a dot.</summary>
    public string? Art { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Vector2 Life { get; init; } = new(0.35f, 0.6f);
    public Vector2 Speed { get; init; } = new(3f, 8f);
    public Vector2 Width { get; init; } = new(0.2f, 0.45f);

    /// <summary>The full angle of the fan around the direction of emission.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>The box around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; } = 3f;

    /// <summary>The fastest spin, either way, in degrees per second. Without any, the art points along its flight.</summary>
    public float Spin { get; init; }

    /// <summary>Turns over this many times a second, as paper does.</summary>
    public float Flutter { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Through((0f, 1f), (0.5f, 0.9f), (1f, 0f));
    public Curve AlphaOverLife { get; init; } = Curve.Constant(1f);
    public int Capacity { get; init; } = 200;
}
