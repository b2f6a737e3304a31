/*
 * Throws short effects in two ways. Stars, sparks and dust are bursts from three emitters that are
 * built once and reused. Rings and texts go through Show, which gives each call a node of its own
 * that is destroyed when its clip ends, so callers have nothing to clean up. All of them hang
 * under one root node, which sets their drawing order.
 */
namespace Tarvolo.Games;

/// <summary>The small rewards for the eye that any minigame can throw, at points of the world.</summary>
public sealed class Effects
{
    private readonly Node _root;
    private readonly Particles _stars;
    private readonly Particles _sparks;
    private readonly Particles _dust;
    private readonly float _scale;

    /// <param name="scale">For a stage whose half-height is not the usual one.</param>
    public Effects(Scene scene, float scale = 1f)
    {
        _scale = scale;
        _root = scene.Add("Effects").Ordered(GameStage.EffectsOrder);
        _dust = Add(new ParticleStyle { Art = "fx/puff", Speed = new(1.5f, 4f), Width = new(0.5f, 1f), Spin = 90f, Drag = 5f });
        _stars = Add(new ParticleStyle
        {
            Art = "fx/star",
            Speed = new(6f, 14f),
            Width = new(0.4f, 0.9f),
            Life = new(0.5f, 0.9f),
            Spin = 360f,
            Drag = 4f,
        });
        _sparks = Add(new ParticleStyle
        {
            Art = "fx/spark",
            Speed = new(5f, 12f),
            Width = new(0.35f, 0.7f),
            Life = new(0.2f, 0.4f),
            Drag = 7f,
        });
    }

    /// <summary>For a point won.</summary>
    public void Stars(Vector2 position, Color color, int count = 14)
    {
        // The white third rounds down and the coloured part takes the rest, so the sum stays
        // exact: 14 gives 10 and 4, while a count below 3 has no white.
        _stars.BurstAt(position, count - count / 3, color);
        _stars.BurstAt(position, count / 3, Color.White);
    }

    /// <summary>For a hit.</summary>
    public void Sparks(Vector2 position, int count = 6, Color? color = null) => _sparks.BurstAt(position, count, color);

    public void Dust(Vector2 position, Color color, int count = 6) => _dust.BurstAt(position, count, color);

    /// <summary>A ring that spreads to a radius and thins away.</summary>
    public void Shockwave(Vector2 position, float radius, Color color, float seconds = 0.4f)
    {
        // Shared by the two lambdas below: the clip writes it and the drawing reads it.
        var spread = 0f;
        // The line thins from about 0.23 of the radius at spread 0.1 to 0.0025 at spread 1; the
        // 1.01 keeps its width above zero. The radius is used as given, without the stage's scale.
        Show(position, _ => new Clip().Track(value => spread = value, (0f, 0.1f), (seconds, 1f, Ease.Out)))
            .With(new Drawing(painter =>
                painter.Circle(Vector2.Zero, radius * spread, color, radius * 0.25f * (1.01f - spread))));
    }

    /// <summary>A word or number that pops up, rises and fades.</summary>
    public void PopText(Vector2 position, string text, Color color, float size = 1.6f) =>
        Show(position, node => new Clip()
                .Scale(node, (0f, 0f), (0.25f, 1f, Ease.Overshoot))
                .Y(node, (0f, position.Y), (1f, position.Y + size * _scale, Ease.Out))
                .Fade(node, (0.7f, 1f), (1f, 0f)))
            .WithLabel(text, Palette.Outlined(size * _scale, color).OnStage());

    /// <summary>
    /// Only speed and width follow the stage's scale; life, spin and drag stay as the style has
    /// them.
    /// </summary>
    private Particles Add(ParticleStyle style) =>
        _root.Attach(new Particles(style with { Speed = style.Speed * _scale, Width = style.Width * _scale }));

    private Node Show(Vector2 position, Func<Node, Clip> animate)
    {
        // The node comes first because a clip may animate the very node it is played on.
        var node = _root.Add("Effect").At(position);
        var clip = animate(node);
        return node.With(new Animator { Initial = "Show", ["Show"] = clip.At(clip.Duration, node.Destroy) });
    }
}
