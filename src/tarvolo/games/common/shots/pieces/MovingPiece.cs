namespace Tarvolo.Games.Shots;

/// <summary>A ball or disc, on the node of its body. It knows when it has come to rest, and stops rather than creeps.</summary>
public abstract class MovingPiece(Body body, PieceSettings settings) : Component
{
    private const float LeastMovingSpeed = 0.01f;

    private float _movingDuration;

    public Body Body { get; } = body;
    public Vector2 Position => Node.Position;
    public bool IsMoving { get; private set; }

    /// <summary>The owner: a seat's id, or one that the minigame gives to its pieces of no seat.</summary>
    public int PlayerId { get; protected set; }

    /// <summary>The seat to shoot may play it.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The shot is not over for this piece.</summary>
    public virtual bool NeedToWait => IsMoving;

    /// <summary>The speed for looks and sounds: 0 to 1 between the settings' borders, and not held to that.</summary>
    public float SpeedParam => PieceSettings.SpeedParam(Body.Speed, settings.VelocityBordersForVisualLogic);

    /// <summary>The body's drag while it moves, for a piece whose drag goes by its speed.</summary>
    protected virtual float CurrentDrag => Body.Drag;

    public bool Owns(Collider collider) => collider.Body == Body;

    public void ApplyForce(Vector2 force) => Body.AddForce(force);

    public void SetPlayerId(int playerId)
    {
        PlayerId = playerId;
        ForceUpdateVisual();
    }

    public void SetState(bool isActive)
    {
        IsActive = isActive;
        ForceUpdateVisual();
    }

    /// <summary>Brings the look up to date with the owner, the turn and the game's state.</summary>
    public virtual void ForceUpdateVisual() { }

    public virtual void Stop()
    {
        Body.Velocity = Vector2.Zero;
        IsMoving = false;
        _movingDuration = 0f;
    }

    protected override void OnUpdate()
    {
        if (!IsMoving)
        {
            IsMoving = Body.Speed > LeastMovingSpeed;
            return;
        }
        Body.Drag = CurrentDrag;
        _movingDuration += Time.Delta;
        if (_movingDuration >= settings.MoveDurationForStartCheckSmallSpeed && Body.Speed <= settings.SmallSpeedForForceStop)
            Stop();
    }
}
