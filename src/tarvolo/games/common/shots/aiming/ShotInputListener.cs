namespace Tarvolo.Games.Shots;

/// <summary>Turns a drag back from the shot's direction into a shot. Its points are screen points.</summary>
public abstract class ShotInputListener(IShotSettings settings)
{
    private const int StackSize = 20;

    /// <summary>A share of the screen's width.</summary>
    private const float StackMaxDeltaDistance = 0.1f;

    private const float LeastDirection = 0.01f;

    private readonly List<Vector2> _endPointsStack = new(StackSize);
    private Vector2 _startPoint;
    private bool _wasOutFromSlowZoneAtLeastOnce;

    public static Vector2 CurrentPoint => Input.FirstTouch?.Position ?? Vector2.Zero;

    public InputState State { get; set; }
    public Vector2 EndPoint { get; private set; }
    public Vector2 InputVector => _startPoint - EndPoint;
    public Vector2 InputVectorNormalized => InputVector.Normalized;

    /// <summary>Where the finger was a moment ago. Shots go by this, so that the jitter of lifting does not turn them.</summary>
    public Vector2 CachedEndPoint => _endPointsStack.Count > 0 ? _endPointsStack[0] : EndPoint;

    public Vector2 CachedInputVector => _startPoint - CachedEndPoint;
    public Vector2 CachedInputVectorNormalized => CachedInputVector.Normalized;
    public float VectorLengthForMaxForce => settings.Input.PercentOfScreenWigthForMaxKickPower * Display.Width;
    public float VectorLengthForSlowZone => settings.Input.PercentOfScreenWigthForReset * Display.Width;

    /// <summary>The force share, 0 to 1.</summary>
    public float InputForce => settings.Kick.ForceCurve.Evaluate(InputVector.Length() / VectorLengthForMaxForce);

    public static InputButtonState GetInputButtonState() => Input.FirstTouch?.Phase switch
    {
        null => InputButtonState.None,
        TouchPhase.Began => InputButtonState.Down,
        TouchPhase.Ended or TouchPhase.Cancelled => InputButtonState.Up,
        _ => InputButtonState.Pressed,
    };

    /// <summary>Once in every frame in which a person may shoot.</summary>
    public void ReadTouch()
    {
        // The window lost the focus, or the system took the finger: nobody meant to let go.
        if (Input.FirstTouch is { Phase: TouchPhase.Cancelled })
        {
            ForceReset();
            return;
        }
        var button = GetInputButtonState();
        if (State == InputState.None && button == InputButtonState.Down && TryBeginAt(CurrentPoint))
        {
            _startPoint = CurrentPoint;
            _wasOutFromSlowZoneAtLeastOnce = false;
            _endPointsStack.Clear();
            State = InputState.InProgress;
        }
        if (State is not (InputState.InProgress or InputState.InProgressButInSlowZone))
            return;

        Follow(CurrentPoint);
        if (button is InputButtonState.Down or InputButtonState.Pressed)
            return;
        var shoots = State == InputState.InProgress
            && InputForce > KickSettings.LeastForce
            && CachedInputVectorNormalized.Length() > LeastDirection;
        State = shoots ? InputState.ReadyToProcess : InputState.None;
    }

    /// <summary>A bot's drag: the shot goes against the vector, and the force is the share of a full drag.</summary>
    public void SetInput(Vector2 vec, float force)
    {
        State = InputState.InProgress;
        _startPoint = Vector2.Zero;
        EndPoint = vec.Normalized * (VectorLengthForMaxForce * force);
    }

    public void Release() => State = InputState.ReadyToProcess;

    public virtual void ForceReset()
    {
        State = InputState.None;
        _startPoint = EndPoint = Vector2.Zero;
        _endPointsStack.Clear();
    }

    public void MarkAsProcessed()
    {
        if (State == InputState.ReadyToProcess)
            ForceReset();
        else
            Log.Error("State != InputState.ReadyToProcess");
    }

    /// <summary>Whether a finger that comes down here begins a drag.</summary>
    protected abstract bool TryBeginAt(Vector2 screenPoint);

    private void Follow(Vector2 point)
    {
        EndPoint = point;
        if (_endPointsStack.Count >= StackSize)
            _endPointsStack.RemoveAt(0);
        if (CachedEndPoint.DistanceTo(point) / Display.Width > StackMaxDeltaDistance)
            _endPointsStack.Clear();
        _endPointsStack.Add(point);

        var length = InputVector.Length();
        _wasOutFromSlowZoneAtLeastOnce |= length > VectorLengthForSlowZone;
        State = _wasOutFromSlowZoneAtLeastOnce && length < VectorLengthForSlowZone
            ? InputState.InProgressButInSlowZone
            : InputState.InProgress;
    }
}
