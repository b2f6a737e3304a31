namespace Tarvolo.Engine;

/// <summary>One press, by a finger or a key, from coming down to lifting.</summary>
public sealed class Pointer
{
    internal const int KeyId = int.MinValue;

    /// <summary>How far a finger may slide, as a share of the screen's width, before a list takes it from a button.</summary>
    private const float SlideTolerance = 0.02f;

    private HitArea? _pressed;
    private HitArea? _over;

    internal Pointer(int id, Vector2 position) => (Id, Position, Start) = (id, position, position);

    public int Id { get; }

    /// <summary>A screen point.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The screen point where it came down.</summary>
    public Vector2 Start { get; }

    internal TouchPhase Phase { get; set; }
    internal bool BeganOnCover { get; private set; }

    internal void Press(HitArea? area)
    {
        BeganOnCover = area?.Node.Find<Cover>() is not null;
        _pressed = area;
        Enter(area);
        area?.Press(this);
    }

    internal void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;
        Position = position;
        if (_pressed is { IsLive: true, KeepsDrags: false } && _pressed.Find<ScrollList>() is { } list
            && Position.DistanceTo(Start) > Display.Width * SlideTolerance)
        {
            _pressed.Release(this, clicks: false);
            (_pressed = list).Press(this);
        }
        Enter(HitArea.At(position));
        _pressed?.Drag(this);
    }

    internal void Lift(TouchPhase phase)
    {
        if (Phase >= TouchPhase.Ended)
            return;
        Phase = phase;
        _pressed?.Release(this, clicks: phase == TouchPhase.Ended && HitArea.At(Position) == _pressed);
    }

    private void Enter(HitArea? area)
    {
        if (area != _over)
            (_over = area)?.Enter(this);
    }
}
