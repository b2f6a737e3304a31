namespace Tarvolo.Games;

/// <summary>Floats over the last one alive, so that the ending is plain before the victory screen comes.</summary>
public sealed class WinnerCrown(Effects effects, Node look) : Component
{
    private const float Width = 2.1f;
    private const float MarkWidth = 1f;
    private const float Lift = 1.7f;
    private const float WaveRadius = 2.2f * Width;

    private Survivor? _winner;

    /// <param name="scale">For a stage whose half-height is not the usual one.</param>
    public static WinnerCrown Build(Scene scene, Effects effects, float scale = 1f)
    {
        var node = scene.Add("Crown").Ordered(GameStage.EffectsOrder + 1).Scaled(scale);
        return node.Attach(new WinnerCrown(effects, node.AddCrown(Lift, Width).Hidden()));
    }

    public void Award(Survivor winner)
    {
        _winner = winner;
        Node.Rotation = winner.Node.Rotation;
        // The winner may crash a moment later, and lie as grey as the rest.
        look.Add("Mark").At(0f, -0.2f).WithSprite(winner.Seat.PaintedMark, MarkWidth, winner.Seat.Color);
        look.PopIn(delay: 0.15f).Swaying(9f, period: 0.8f);
        effects.Shockwave(winner.ShownPosition, WaveRadius * Node.Scale, Palette.Cream, seconds: 0.6f);
        effects.Stars(winner.ShownPosition, winner.Seat.Color, count: 24);
    }

    protected override void OnLateUpdate()
    {
        if (_winner is not null)
            Node.Position = _winner.ShownPosition;
    }
}
