/*
 * Moves the pen by one clock, the seconds since its last stroke began. Stroke just notes the
 * points and sets that clock to zero; OnAnimate then works out how far the pen has reached, drawn
 * and returned, and places it from those shares. LayOut must come first, as OnAnimate asks
 * isInHand once no stroke is under way.
 */
namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>A seat's pen, its tip on its node: capped while it waits, lifted in its turn, and off to draw each line.</summary>
internal sealed class FeltPen : Component
{
    public const float ReachSeconds = 0.08f, StrokeSeconds = 0.16f;

    private const float ReturnSeconds = 0.4f;
    private const float Length = 6.4f;
    private const float WritingAngle = 52f;
    private const float LiftSeconds = 0.18f;

    private readonly Vector2 _rest;
    private readonly float _side;
    private readonly Node _body;
    private readonly Node _cap;
    private Func<bool> _isInHand = null!;
    private Vector2 _from, _start, _end;
    /// <summary>
    /// Starts as a stroke long finished, and adding a frame's time to so large a number leaves it
    /// unchanged.
    /// </summary>
    private float _sinceStroke = float.MaxValue;
    private float _lift;

    public FeltPen(Node node, Seat seat)
    {
        (_rest, _side) = (node.LocalPosition, seat.Corner.X);
        _body = node.Add("Body").At(_side * Length * 0.45f, 0f).Scaled(_side, 1f)
            .WithSprite("dots-and-boxes/pen", Length, seat.Color);
        _body.Add("Mark").At(0.6f, 0.04f).WithSprite(seat.PaintedMark, 0.7f, seat.Color);
        _cap = _body.Add("Cap").WithSprite("dots-and-boxes/cap", Length, seat.Color);
    }

    public void LayOut(Func<bool> isInHand)
    {
        _isInHand = isInHand;
        Node.PopIn();
    }

    public void Stroke(Vector2 start, Vector2 end) => (_from, _start, _end, _sinceStroke) = (Node.Position, start, end, 0f);

    protected override void OnAnimate()
    {
        _sinceStroke += Time.Delta;
        var reached = Ease.Out.At(_sinceStroke / ReachSeconds);
        var drawn = Math.Clamp((_sinceStroke - ReachSeconds) / StrokeSeconds, 0f, 1f);
        var returned = Ease.Smooth.At((_sinceStroke - ReachSeconds - StrokeSeconds) / ReturnSeconds);
        var isLifted = returned < 1f || _isInHand();
        // The cap comes off or goes on over 0.18 seconds, and a change halfway turns back from
        // where it is.
        _lift = Math.Clamp(_lift + (isLifted ? Time.Delta : -Time.Delta) / LiftSeconds, 0f, 1f);

        var fidget = _lift * 4f * float.SinPi(Time.Now * 2.5f);
        // Each outer Lerp takes over from the one inside it. At 0.16 seconds drawn is (0.16 -
        // 0.08) / 0.16 = 0.5, halfway along the line.
        Node.Position = Vector2.Lerp(Vector2.Lerp(Vector2.Lerp(_from, _start, reached), _end, drawn), _rest, returned);
        Node.LocalRotation = _side * WritingAngle * reached * (1f - returned);
        _body.LocalRotation = fidget * returned;
        _cap.At(-_lift, 0f).Faded(1f - _lift);
    }
}
