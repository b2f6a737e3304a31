namespace Tarvolo.Games.BrickBreaker;

/// <summary>Keeps its speed whatever it hits, and belongs to the last paddle that returned it.</summary>
internal sealed class BrickBreakerBall(Body body, Collider collider, BallLook look, BrickBreakerSettings settings) : Component
{
    /// <summary>The owner of a fresh ball, and the id of a wall.</summary>
    public const int Nobody = 0;

    public const float Radius = 0.5f;

    private const float NoReflectDuration = 0.25f;
    private const float StuckSpeed = 0.02f;

    /// <summary>Long enough for the trail to run out.</summary>
    private const float DeathSeconds = 0.5f;

    private static readonly Layers Layer = Layers.Named("Ball");

    private float _bornTime;
    private float _refSpeed;
    private float _speedBoost;

    /// <summary>Of the surface that bounced it last, which unlike the owner may be a wall.</summary>
    private int _playerId;

    public int OwnerId { get; private set; }
    public float LastMoveSpeed { get; private set; }
    public Vector2 LastMoveDirection { get; private set; }
    public Vector2 Position => body.Position;
    public bool IsDead => !body.Enabled;

    private bool IsFresh => Time.Now - _bornTime < NoReflectDuration;

    public static BrickBreakerBall Create(Scene scene, Vector2 position, BrickBreakerSettings settings, BrickBreakerShow show)
    {
        var node = scene.Add("Ball").At(position);
        var body = node.Attach(new Body { FreezeRotation = true });
        var collider = node.Attach(new CircleCollider(Radius) { Material = PhysicsMaterial.Elastic, Layer = Layer });
        return node.Attach(new BrickBreakerBall(body, collider, new BallLook(node, show), settings));
    }

    public void SetStartDirection(Vector2 direction, float speed)
    {
        (_refSpeed, _speedBoost, _bornTime) = (speed, 1f, Time.Now);
        (LastMoveDirection, LastMoveSpeed) = (direction, speed);
        body.Velocity = direction * speed;
    }

    public void Reflect(int playerId, Vector2 direction)
    {
        if (IsFresh)
            return;
        _speedBoost = 1f + settings.BounceBoost;
        _playerId = playerId;
        body.Velocity = direction * _refSpeed * _speedBoost;
        look.Bounce();
        if (playerId == Nobody)
            return;
        OwnerId = playerId;
        look.Wear(Seats.Of(playerId));
    }

    public void CheckStuck()
    {
        if (LastMoveSpeed < StuckSpeed)
            body.Velocity = new Vector2(Rng.Rules.Range(-1f, 1f), Rng.Rules.Range(-1f, 1f));
    }

    public void Kill()
    {
        body.Enabled = false;
        look.Explode(_playerId);
        After(DeathSeconds, Node.Destroy);
    }

    protected override void OnFixedUpdate()
    {
        if (IsDead)
            return;
        // A paddle parked under the muzzle must not turn a fresh ball aside.
        collider.CollidesWith = IsFresh ? Layers.Default : ~Layer;
        (LastMoveDirection, LastMoveSpeed) = (body.Velocity.Normalized, body.Speed);
        _speedBoost = Maths.MoveTowards(_speedBoost, 1f, Time.Delta * settings.BounceBoost / settings.BounceBoostDuration);
        body.Velocity = LastMoveDirection * _refSpeed * _speedBoost;
    }
}
