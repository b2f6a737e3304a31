/*
 * Moves one dancer by physics and handles what it touches. InitData must run first, as it supplies
 * the settings and game logic and switches the node on. RotateTowards just stores the input of a
 * person; OnFixedUpdate applies it through Move, or for a bot steers towards BotTargetPoint. Move
 * turns the body and then bends its velocity towards the facing, so a dancer skids through turns.
 * Touching an active star banks the tiles, and the bump half of the class replaces the velocity
 * through Push.
 */
namespace Tarvolo.Games.Disco;

/// <summary>Always runs the way it faces; its joystick or its bot only turns it.</summary>
internal sealed partial class DiscoDancerController(Body rigidbody, Collider collider, DiscoDancersColorSO discoDancersColor)
    : Component
{
    public const float Radius = 0.78f;

    private const float MovingSpeed = 0.1f;
    private const float ArrivalDistance = 0.7f;
    private const float ShortestDirection = 0.1f;
    private const float SmallestTurn = 0.5f;
    private const float HalfTurn = 180f;
    private const int GripDecimals = 3;

    public static readonly Layers Layer = Layers.Named("DiscoDancer");

    private DiscoSettings _settings = null!;
    private DiscoGameCoreLogic _coreLogic = null!;
    /// <summary>
    /// Null on the test stage, where there is no board to score on.
    /// </summary>
    private DiscoBoardHandler? _boardHandler;
    private Vector2 _needLookDirection;
    private Vector2 _lastJoyCachedAxis;
    /// <summary>
    /// The state that SmoothDamped carries from one physics step to the next, so it cannot be a
    /// local.
    /// </summary>
    private Vector2 _velocityRef;

    public Seat Seat { get; private set; } = null!;
    public DiscoDancerLook Look { get; private set; } = null!;
    public float MoveSpeed { get; set; }

    /// <summary>Null for a person's dancer.</summary>
    public Bots.DiscoBotController? BotController { get; set; }

    public Vector2 BotTargetPoint { get; set; }
    public Vector2 Position => rigidbody.Position;
    public Vector2 Velocity => rigidbody.Velocity;
    public Vector2 Facing => Node.Up;
    public Rect ColliderBounds => collider.Bounds;
    /// <summary>
    /// Relies on the player colours following Player1 in seat order: seat index 2 gives Player1 +
    /// 2.
    /// </summary>
    public ColorType PlayerColorType => ColorType.Player1 + Seat.Index;
    public bool IsMoving => rigidbody.Speed > MovingSpeed;
    public bool BotComeToTargetPoint => Position.DistanceTo(BotTargetPoint) <= ArrivalDistance;

    /// <summary>The dancer stays off the floor until <see cref="InitData"/>.</summary>
    public static DiscoDancerController Add(Node parent, string name, Vector2 facing, DiscoDancersColorSO colors)
    {
        var node = parent.Add(name).Turned(facing.Heading).Hidden();
        var body = node.Attach(new Body { FreezeRotation = true });
        return node.Attach(new DiscoDancerController(body, node.Attach(new CircleCollider(Radius) { Layer = Layer }), colors));
    }

    public void InitData(DiscoSettings settings, int dancerID, DiscoGameCoreLogic coreLogic, DiscoBoardHandler? boardHandler)
    {
        (_settings, _coreLogic, _boardHandler) = (settings, coreLogic, boardHandler);
        // The seat must be set before the look is made, since PlayerColorType reads it.
        Seat = Seats.Of(dancerID);
        MoveSpeed = settings.DancerMoveSpeed;
        Node.Active = true;
        // The look is a sibling of the dancer, not a child, so it does not inherit the body's
        // rotation. A second call to InitData would add a second look.
        Look = Node.Parent!.Add($"{Node.Name}Look")
            .Attach(new DiscoDancerLook(this, discoDancersColor.GetColorByType(PlayerColorType)));
    }

    public void RotateTowards(Vector2 direction, Vector2 joyCachedAxis) =>
        (_needLookDirection, _lastJoyCachedAxis) = (direction.Normalized, joyCachedAxis.Normalized);

    public void StepOn(DiscoTile tile)
    {
        tile.ColorTile(PlayerColorType);
        _coreLogic.TileAreColored();
    }

    public void ResetPhys()
    {
        Halt();
        _cooldownToNewPush = 0f;
        _isTouchedByDancer = false;
    }

    protected override void OnCreated() => _needLookDirection = Facing;

    protected override void OnFixedUpdate()
    {
        // Copied before Halt or Move changes the velocity, as the push calculation for both
        // dancers in a bump reads it.
        _cachedVelocity = Velocity;
        if (!_coreLogic.DancersCanStartMove)
        {
            Halt();
        }
        else if (BotController is { } bot)
        {
            // Step may pick a new target, so it runs before the direction is taken.
            bot.Step();
            var direction = (BotTargetPoint - Position).Normalized;
            Move(direction, direction);
        }
        else
        {
            Move(_needLookDirection, _lastJoyCachedAxis);
        }
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Handling stay as well as enter matters for a star that becomes active while a dancer already
    /// stands on it.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        // A star may still land on a dancer behind the victory screen.
        if (other.Node.Get<DiscoStar>() is not { IsActive: true } star || _coreLogic.IsOver)
            return;
        // Banks the tiles before the star is told, since StarCollected may set off new bot plans
        // that weigh the tiles' colours.
        _boardHandler?.ScoringCollectedTiles(Seat.Id, PlayerColorType);
        star.StarCollected();
    }

    private void Halt() => (rigidbody.Velocity, rigidbody.AngularVelocity) = (Vector2.Zero, 0f);

    private void Move(Vector2 wanted, Vector2 cached)
    {
        // Leaning towards the stick's trailing direction makes an about-turn go round the way that the thumb went.
        var turnShare = _settings.DancerRotationSpeed * Time.FixedStep;
        if (Facing.AngleTo(wanted) > turnShare * Maths.ToRadians * 2f)
            wanted = wanted.RotatedTowards(cached, _settings.MaxAngleForCorrectInputWithJoyCache);
        // Each step covers a share of the remaining angle: at speed 10 and a step of 0.02, a 90
        // degree turn starts with 18 degrees, then 14.4. The last half degree is left alone.
        if (wanted.Length() > ShortestDirection && MathF.Abs(Maths.DeltaAngle(rigidbody.Rotation, wanted.Heading)) > SmallestTurn)
            rigidbody.Rotation = Maths.LerpAngle(rigidbody.Rotation, wanted.Heading, turnShare);

        var smoothed = Velocity.SmoothDamped(Facing * MoveSpeed, ref _velocityRef, _settings.TimeToSpeedBack, Time.FixedStep);
        // Skid is 0 when moving straight ahead, 0.5 sideways and 1 backwards. The curve turns it
        // into grip: 0 keeps the present velocity, so the dancer slides on, and 1 takes the
        // smoothed one in full.
        var skid = MathF.Round(Facing.AngleTo(Velocity) / HalfTurn, GripDecimals);
        var grip = _settings.PlayerGripBasedOnLookingDirection.Evaluate(skid);
        rigidbody.Velocity = Velocity.LerpTo(smoothed, grip);
    }
}
