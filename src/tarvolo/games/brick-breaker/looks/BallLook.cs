/*
 * Draws one ball and follows what happens to it. The ball calls Bounce when it is reflected, Wear
 * when a paddle did it, and Explode when it dies. Everything but the trail hangs on one root node,
 * which can be punched or hidden as a whole.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>A glowing ball with a trail: white while it is nobody's, then in its owner's colour and with their mark.</summary>
internal sealed class BallLook
{
    private const float Width = BrickBreakerBall.Radius * 2.2f;
    private const float TrailSeconds = 0.38f;

    private readonly BrickBreakerShow _show;
    private readonly Node _root;
    private readonly Sprite _halo;
    private readonly Sprite _mark;
    private readonly ColorPicker _colorPicker;

    public BallLook(Node ball, BrickBreakerShow show)
    {
        _show = show;
        // Hangs on the ball and not on the look's root, so it can still run out after Explode has
        // hidden the root.
        var trail = ball.Add("Trail").Ordered(BrickBreakerArena.TrailOrder)
            .Attach(new Trail(Width * 0.85f, TrailSeconds) { Alpha = 0.85f });
        _root = ball.Add("Look");
        _halo = _root.Attach(new Sprite("fx/glow") { Width = Width * 2.4f, Glows = true, Alpha = 0.45f });
        var body = _root.Attach(new Sprite("brick-breaker/ball") { Width = Width });
        _root.WithSprite("brick-breaker/ball-gloss", Width);
        _mark = _root.Attach(new Sprite(null) { Width = Width * 0.54f });
        _colorPicker = ball.Attach(new ColorPicker { Image = body, Trail = trail });
    }

    public void Wear(Seat seat)
    {
        // Relies on the player colours standing in seat order from Player1 on.
        _colorPicker.SetColorType(ColorType.Player1 + seat.Index);
        _halo.Tint = seat.Color.WithAlpha(0.7f);
        _mark.Art = seat.Mark;
    }

    public void Bounce() => _root.Punch(0.35f, 0.25f);

    /// <param name="playerId">Whose colour the blast has.</param>
    public void Explode(int playerId)
    {
        _root.Active = false;
        // The id is that of the last surface, so an owned ball that last met a wall bursts white.
        _show.Blast(_root.Position, playerId == BrickBreakerBall.Nobody ? Color.White : Seats.Of(playerId).Color);
    }
}
