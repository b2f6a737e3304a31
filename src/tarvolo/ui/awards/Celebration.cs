namespace Tarvolo.UI.Awards;

/// <summary>The light and the paper that greet a winner.</summary>
public static class Celebration
{
    private static readonly Color Light = Color.Hex(0xFFE9A8);

    /// <summary>Placed in shares of the sunburst's width.</summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(-0.23f, 0.13f, 64f), (0.26f, 0.16f, 52f), (-0.16f, 0.2f, 34f), (0.21f, 0.08f, 36f)];

    /// <summary>Yellow light would turn grey on the indigo.</summary>
    private static readonly Color Glow = Color.Hex(0xA06BFF, 0.7f);

    /// <summary>In canvas units. The drag is so strong that even a hard shot stops within the view and drifts down.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Art = "awards/confetti",
        Colors = [.. Seats.Colors, Color.White],
        Life = new Vector2(2.2f, 4.2f),
        Width = new Vector2(18f, 32f),
        Gravity = new Vector2(0f, -2800f),
        Drag = 8f,
        Spin = 280f,
        Flutter = 1.3f,
        SizeOverLife = Curve.Through((0f, 1f), (0.85f, 1f), (1f, 0f)),
    };

    public static void PlayPoppers() => DiContainer.Resolve<ISoundManager>().PlayEvent(SoundLibrary.Event(AwardSound.Confetti));

    /// <summary>Slowly turning rays in a glow.</summary>
    public static Node AddSunburst(this Node parent, float width)
    {
        var burst = parent.Add("Sunburst").WithSprite("ui/glow", width * 0.75f, tint: Glow);
        burst.Add("Rays").WithSprite("ui/rays", width, tint: Glow.Lighter(0.25f).WithAlpha(0.6f)).With(new Spin(-9f));
        foreach (var (x, y, size) in Sparkles)
            burst.Add("Sparkle").At(x * width, y * width).WithSprite("ui/sparkle", size, tint: Light).Pulsing(0.3f, 1.4f);
        return burst;
    }
}
