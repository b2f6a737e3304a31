namespace Tarvolo.Playtest;

/// <summary>
/// One finger and one seat's keys: all that a person has. The game sees what they do in the next frame.
/// What returns a <see cref="Wait"/> takes time, and happens only when a routine yields it.
/// </summary>
internal sealed class Hands(Seat seat)
{
    private const float TapSeconds = 0.06f;

    /// <summary>The sine of 22.5 degrees: eight directions of equal width.</summary>
    private const float DiagonalFrom = 0.383f;

    private readonly HashSet<Key> _held = [];
    private Vector2? _finger;


    public Wait Tap(Spot spot) => Hold(spot, TapSeconds);

    public Wait Hold(Spot spot, float seconds) => Drag(spot, spot, seconds: 0f, rest: seconds);

    /// <summary>Comes down, slides for some seconds, rests and lifts.</summary>
    public Wait Drag(Spot from, Spot to, float seconds, float rest = TapSeconds)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            Touch(from);
            yield return SlideTo(to, seconds);
            yield return Wait.UnscaledSeconds(rest);
            Lift();
            // One frame for the game to see the finger go, one to act on it.
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }

    /// <summary>Moves the finger that is down, at an even speed.</summary>
    public Wait SlideTo(Spot to, float seconds)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            var from = _finger ?? to.ScreenPoint;
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
            {
                Touch(Spot.OnScreen(from.LerpTo(to.ScreenPoint, elapsed / seconds)));
                yield return Wait.Frame;
            }
            Touch(to);
        }
    }

    /// <summary>Puts the finger down, or moves it there if it is down already.</summary>
    public void Touch(Spot spot)
    {
        if (_finger is null)
            Input.FingerDown(seat.Id, spot.ScreenPoint);
        else if (_finger != spot.ScreenPoint)
            Input.FingerMove(seat.Id, spot.ScreenPoint);
        _finger = spot.ScreenPoint;
    }

    public void Lift()
    {
        if (_finger is { } point)
            Input.FingerUp(seat.Id, point);
        _finger = null;
    }

    /// <summary>Holds or releases the seat's press button. Saying the same again changes nothing.</summary>
    public void SetButton(bool pressed) => SetKey(seat.UpKey, pressed);

    public Wait TapButton(float seconds = TapSeconds) => TapKey(seat.UpKey, seconds);

    /// <summary>Holds the keys nearest to a direction on the screen; zero lets them all go.</summary>
    public void Steer(Vector2 direction)
    {
        var heading = direction.Normalized;
        SetKey(seat.UpKey, heading.Y > DiagonalFrom);
        SetKey(seat.DownKey, heading.Y < -DiagonalFrom);
        SetKey(seat.RightKey, heading.X > DiagonalFrom);
        SetKey(seat.LeftKey, heading.X < -DiagonalFrom);
    }

    public Wait TapKey(Key key, float seconds = TapSeconds)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            SetKey(key, pressed: true);
            yield return Wait.UnscaledSeconds(seconds);
            SetKey(key, pressed: false);
            yield return Wait.Frame;
        }
    }

    public void SetKey(Key key, bool pressed)
    {
        if (pressed && _held.Add(key))
            Input.KeyDown(key);
        else if (!pressed && _held.Remove(key))
            Input.KeyUp(key);
    }

    public void LetGo()
    {
        Lift();
        foreach (var key in _held)
            Input.KeyUp(key);
        _held.Clear();
    }
}
