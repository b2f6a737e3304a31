/*
 * Shows one knife's state by switching three stacked pictures. The empty circle is the root, and
 * the full one and the mark are its children, so hiding the root hides them all.
 */
namespace Tarvolo.Games.Knives;

/// <summary>The circle that tells what has become of one knife of a stack.</summary>
internal sealed class CirclesUiZone
{
    private const float Width = 0.92f;

    private readonly Node _root;
    private readonly Node _full;
    private readonly Node _mark;

    public CirclesUiZone(Node root, Seat seat)
    {
        _root = root.WithSprite("knives/circle-empty", Width);
        _full = root.Add("Full").WithSprite("knives/circle-full", Width, seat.Color);
        _mark = root.Add("Mark").WithSprite("knives/circle-mark", Width, seat.Color);
    }

    public enum CircleState { Hidden, Full, Empty, Mark }

    public CircleState State { get; private set; }
    public Vector2 Place => _root.LocalPosition;

    public void SetState(CircleState state)
    {
        _root.Active = state != CircleState.Hidden;
        _full.Active = state == CircleState.Full;
        _mark.Active = state == CircleState.Mark;
        // Compared with the old State before that is overwritten, so repeating the same state on
        // an update doesn't replay the pop.
        if (state != State && _root.Active)
            _root.PopIn(seconds: 0.25f);
        State = state;
    }
}
