namespace Tarvolo.Engine;

/// <summary>Fingers and keys. A host reports events at any time; the game sees them at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Report> Reports = new();
    private static readonly List<Pointer> Fingers = [];
    private static readonly Pointer?[] HeldKeys = new Pointer?[Enum.GetValues<Key>().Length];
    private static Vector2? _mouse;
    private static Button? _lastButton;
    private static bool _isLastButtonGone;

    private enum Kind { FingerDown, SecondClick, FingerMove, FingerUp, FingerCancel, KeyDown, KeyUp, Scroll, LiftAll }

    /// <summary>The oldest finger on the screen, leaving out those that came down on a cover.</summary>
    public static Touch? FirstTouch
    {
        get
        {
            foreach (var finger in Fingers)
            {
                if (!finger.BeganOnCover)
                    return new Touch(finger.Id, finger.Position, finger.Phase);
            }
            return null;
        }
    }

    public static bool IsAnyFingerDown => Fingers.Exists(static finger => finger.Phase < TouchPhase.Ended);

    /// <summary>The area under the mouse, for looks only: hovering is not touching.</summary>
    public static HitArea? Hovered { get; private set; }

    public static bool IsHeld(Key key) => HeldKeys[(int)key] is not null;

    public static void FingerDown(int id, Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.FingerDown, id, screenPoint));

    /// <summary>
    /// A finger that comes down as the second half of a double click. It is dropped if the first half's button has gone,
    /// or it would press whatever the next screen has in that place.
    /// </summary>
    public static void SecondClick(int id, Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.SecondClick, id, screenPoint));

    public static void FingerMove(int id, Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.FingerMove, id, screenPoint));

    public static void FingerUp(int id, Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.FingerUp, id, screenPoint));

    /// <summary>Lifts a finger without a click, as when the system takes it for a gesture of its own.</summary>
    public static void FingerCancel(int id) => Reports.Enqueue(new Report(Kind.FingerCancel, id));

    public static void KeyDown(Key key) => Reports.Enqueue(new Report(Kind.KeyDown, (int)key));

    public static void KeyUp(Key key) => Reports.Enqueue(new Report(Kind.KeyUp, (int)key));

    /// <summary>Turns the wheel over a point; positive notches go towards the top of a list.</summary>
    public static void Scroll(Vector2 screenPoint, float notches) =>
        Reports.Enqueue(new Report(Kind.Scroll, 0, screenPoint, notches));

    /// <summary>Where the mouse is, pressed or not; null once it has left the window.</summary>
    public static void Hover(Vector2? screenPoint) => _mouse = screenPoint;

    /// <summary>Lifts every finger and key without a click.</summary>
    public static void LiftAll() => Reports.Enqueue(new Report(Kind.LiftAll));

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static finger => finger.Phase >= TouchPhase.Ended);
        foreach (var finger in Fingers)
            finger.Phase = TouchPhase.Held;
        foreach (var key in HeldKeys)
            key?.Phase = TouchPhase.Held;
        if (_lastButton is { IsLive: false })
            (_lastButton, _isLastButtonGone) = (null, true);
        while (Reports.TryPeek(out var report) && !MustWait(report))
            Guarded.Run(Reports.Dequeue(), static report => Apply(report));
        Hovered = _mouse is { } mouse ? HitArea.At(mouse) : null;
    }

    internal static void Reset()
    {
        Reports.Clear();
        Fingers.Clear();
        Array.Clear(HeldKeys);
        (_mouse, Hovered, _lastButton, _isLastButtonGone) = (null, null, null, false);
    }

    // A press and its release can arrive between two frames; the game must get to see both.
    private static bool MustWait(Report report) => report.Kind switch
    {
        Kind.FingerDown or Kind.SecondClick or Kind.FingerMove or Kind.FingerUp =>
            FingerWith(report.Id) is { Phase: not TouchPhase.Held },
        Kind.KeyUp => HeldKeys[report.Id] is { Phase: TouchPhase.Began },
        _ => false,
    };

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.SecondClick when _isLastButtonGone:
                _isLastButtonGone = false;
                break;
            case Kind.FingerDown or Kind.SecondClick when FingerWith(report.Id) is null:
                PressFinger(report.Id, report.Point);
                break;
            case Kind.FingerMove:
                FingerWith(report.Id)?.MoveTo(report.Point);
                break;
            case Kind.FingerUp when FingerWith(report.Id) is { } finger:
                finger.MoveTo(report.Point);
                finger.Lift(TouchPhase.Ended);
                break;
            case Kind.FingerCancel:
                FingerWith(report.Id)?.Lift(TouchPhase.Cancelled);
                break;
            case Kind.KeyDown when HeldKeys[report.Id] is null:
                var area = HitArea.Answering((Key)report.Id);
                (HeldKeys[report.Id] = new Pointer(Pointer.KeyId, area?.ScreenCenter ?? default)).Press(area);
                break;
            case Kind.KeyUp:
                LiftKey(report.Id, TouchPhase.Ended);
                break;
            case Kind.Scroll:
                HitArea.At(report.Point)?.Find<ScrollList>()?.Turn(report.Notches);
                break;
            case Kind.LiftAll:
                Fingers.ForEach(static finger => finger.Lift(TouchPhase.Cancelled));
                for (var key = 0; key < HeldKeys.Length; key++)
                    LiftKey(key, TouchPhase.Cancelled);
                break;
        }
    }

    private static void PressFinger(int id, Vector2 point)
    {
        var area = HitArea.At(point);
        (_lastButton, _isLastButtonGone) = (area as Button, false);
        Fingers.Add(new Pointer(id, point));
        Fingers[^1].Press(area);
    }

    private static void LiftKey(int key, TouchPhase phase)
    {
        var pointer = HeldKeys[key];
        HeldKeys[key] = null;
        pointer?.Lift(phase);
    }

    private static Pointer? FingerWith(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    private readonly record struct Report(Kind Kind, int Id = 0, Vector2 Point = default, float Notches = 0f);
}
