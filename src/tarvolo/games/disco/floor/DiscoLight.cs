namespace Tarvolo.Games.Disco;

/// <summary>A lamp of the floor's rim, and a piece of its wall.</summary>
internal sealed class DiscoLight(Animator lightAnimation) : Component
{
    /// <summary>In lamp sizes: more than the way to the next lamp, so that the wall has no gaps.</summary>
    private const float WallLength = 1.75f;

    private const float LargestGlareTurn = 90f;

    // None of them is a seat's colour.
    private static readonly Color[] Colors = [Color.Hex(0xFF9BE6), Color.Hex(0xA8F4FF), Color.Hex(0xFFF1CF), Color.Hex(0xCDB0FF)];

    /// <param name="outward">Away from the floor, as signs; both are set at a corner.</param>
    public static DiscoLight Add(Node node, float size, Vector2 outward)
    {
        var color = Colors[Rng.Decor.Range(0, Colors.Length)];
        node.Ordered(DiscoOrder.Lamps)
            .WithBox(size * (outward.X == 0f ? WallLength : 1f), size * (outward.Y == 0f ? WallLength : 1f));
        node.WithSprite("disco/lamp", size * 1.35f, tint: color);

        var glare = node.Add("Glare").Ordered(1).Turned(Rng.Decor.Range(0f, LargestGlareTurn)).Faded(0f);
        glare.With(new Sprite("disco/glare") { Width = size * 2.3f, Tint = color, Glows = true });
        var flash = new Clip()
            .Scale(glare, (0f, 0.4f), (0.12f, 1f, Ease.Out), (0.6f, 0.6f))
            .Fade(glare, (0f, 0.5f), (0.08f, 1f), (0.6f, 0f));
        return node.Attach(new DiscoLight(node.Attach(new Animator { ["Glare"] = flash })));
    }

    public void Glare() => lightAnimation.Play("Glare");
}
