/*
 * Shows what SnakePlayer decides, without any say in movement or collisions. The constructor
 * builds an alive set and a dead set of parts under the head's picture, and ShowAlive and ShowDead
 * switch between them. LookTo only stores the side of the turn; OnAnimate eases _lean toward it
 * and takes both the tilt of the head and the glance of the pupils from that one value.
 */
namespace Tarvolo.Games.Snake;

/// <summary>All of a snake that is only for show: eyes, tongue, the arrow of its curve, and the basket it starts in.</summary>
internal sealed class SnakeFace : Component
{
    private const float LeanDegrees = 14f;
    private const float LeanSharpness = 10f;
    private const float Glance = 0.035f;
    private const float ArrowOpacityInPlay = 0.7f;
    private const float ArrowFadeSeconds = 0.2f;
    private const float BasketSeconds = 1f;
    private const float CrashShake = 0.16f;

    private readonly Node _look;
    private readonly Node _basket;
    private readonly Node _arrow;
    private readonly Node _aliveParts;
    private readonly Node _deadParts;
    private readonly Node[] _eyes;
    private readonly List<Node> _pupils = [];
    private readonly Blink _blink = new();
    private readonly Animator _tongueAnimator;
    private readonly Effects _effects;
    private readonly Seat _seat;
    private float _turnSign;
    /// <summary>
    /// Trails _turnSign and starts at 0, so the head begins upright and swings over after the first
    /// LookTo.
    /// </summary>
    private float _lean;

    /// <param name="look">The head's picture, which may lean while the head itself stays true.</param>
    public SnakeFace(Node head, Node look, Node basket, Seat seat, Effects effects)
    {
        (_look, _basket, _seat, _effects) = (look.At(0f, -0.06f), basket, seat, effects);
        // Hangs on the head and not on the look, so it does not tilt when the picture leans.
        _arrow = head.Add("Arrow").Ordered(SnakeFigure.ShadowOrder).WithSprite("snake/curve", 2.2f, seat.Color);
        look.Add("Mark").At(0f, -0.19f).WithSprite(seat.Mark, 0.27f);
        _aliveParts = look.Add("Alive");
        // Needs _aliveParts to be set, since AddEye hangs each eye there; it also fills _pupils on
        // the way.
        _eyes = [AddEye(-1f), AddEye(1f)];

        // A height scale of 0 hides the tongue until the "Show" clip stretches it, and the clip
        // ends at 0 again.
        var tongue = _aliveParts.Add("Tongue").At(0f, 0.4f).Ordered(-1).Scaled(1f, 0f);
        tongue.Add("Art").At(0f, 0.2f).WithSprite("snake/tongue", 0.3f);
        _tongueAnimator = tongue.Attach(new Animator
        {
            ["Show"] = new Clip()
                .ScaleY(tongue, (0f, 0f), (0.1f, 1f, Ease.Out), (0.2f, 0.6f), (0.3f, 1.05f), (0.5f, 0f, Ease.In))
                .Turn(tongue, (0.05f, 0f), (0.15f, 18f), (0.25f, -18f), (0.35f, 14f), (0.5f, 0f)),
        });

        _deadParts = look.Add("Dead").Hidden().WithSprite("snake/dazed", 1f);
        _deadParts.Add("Stars").WithSprite("snake/dizzy", 1.25f).With(new RotateController(260f));
    }

    /// <param name="turnSign">1 for the left, -1 for the right.</param>
    public void LookTo(float turnSign)
    {
        // A left turn gives a width scale of -1, which mirrors the picture; a right turn shows it
        // as drawn.
        _arrow.Scaled(-turnSign, 1f);
        _turnSign = turnSign;
    }

    public void SetEyeSize(float size)
    {
        foreach (var eye in _eyes)
            eye.Scale = size;
    }

    public void FlickTongue() => _tongueAnimator.Play("Show");

    public void ShowAlive(bool keepsArrow)
    {
        (_aliveParts.Active, _deadParts.Active) = (true, false);
        // SnakePlayer keeps the arrow for people only; a bot's fades out completely.
        _arrow.FadeTo(keepsArrow ? ArrowOpacityInPlay : 0f, ArrowFadeSeconds);
        _basket.PopOut(BasketSeconds);
        FlickTongue();
    }

    public void ShowDead()
    {
        (_aliveParts.Active, _deadParts.Active, _arrow.Active) = (false, true, false);
        _look.Squash(0.4f, 0.7f);
        // One head radius ahead of the middle, so the burst appears at the front rim of the head.
        var snout = _aliveParts.PointToWorld(Vector2.Up * SnakeFigure.Radius);
        _effects.Dust(snout, SnakeScene.DustColor, 10);
        _effects.Sparks(snout, 10);
        _effects.Shockwave(snout, 1.3f, _seat.Color);
        Camera.Main?.Shake(CrashShake);
    }

    protected override void OnAnimate()
    {
        _lean = float.Lerp(_lean, _turnSign, Maths.Approach(LeanSharpness, Time.Delta));
        // At a full left lean of 1 the head tilts 14 degrees and the pupils sit 0.035 to the left,
        // so the eyes look into the curve.
        _look.Turned(_lean * LeanDegrees);
        foreach (var pupil in _pupils)
            pupil.At(-_lean * Glance, Glance);
    }

    private Node AddEye(float side)
    {
        var eye = _aliveParts.Add("Eye").At(side * 0.19f, 0.07f);
        var ball = eye.Add("Ball").WithSprite("snake/eye", 0.35f).BlinkingFlat(_blink);
        _pupils.Add(ball.Add("Pupil").WithSprite("snake/pupil", 0.17f));
        return eye;
    }
}
