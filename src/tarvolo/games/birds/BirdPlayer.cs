/*
 * Controls one bird's flight through its physics body and tells BirdLook what to show. Init must
 * come first, since the settings and most actions go through the game logic; MarkAsAlive then
 * switches gravity on. Each frame in play steers the sideways speed toward a cruising speed, while
 * jumps, walls and collisions overwrite the velocity at once. Dead birds keep flying and turning
 * at walls until they are out of sight.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Birds;

/// <summary>Flies sideways by itself, falls toward its own seat's end of the screen, and flaps away from it.</summary>
/// <param name="mirrored">The bird is upside down, and so is its own right and left.</param>
internal sealed class BirdPlayer(Seat seat, bool mirrored, Body rigidbody, Collider collider, BirdLook look) : Survivor(seat)
{
    /// <summary>
    /// The least sideways speed a bird keeps when a wall changes its velocity, so that it does not
    /// stick there.
    /// </summary>
    private const float MinBoundFromWall = 0.2f;
    private const int RememberedSteps = 3;

    /// <summary>Beyond any view. A dead bird would otherwise fall ever faster for the rest of the game.</summary>
    private const float OutOfSight = 24f;

    /// <summary>
    /// Filled with zeros from the start, so Dequeue never meets an empty queue and the average
    /// covers three steps from the outset.
    /// </summary>
    private readonly Queue<float> _speedMemory = new(new float[RememberedSteps]);
    private readonly float _startRotation = rigidbody.Rotation;
    private BirdsGameCoreLogic _logic = null!;
    /// <summary>
    /// Kept apart from IsLookingRight, which walls go on flipping after death, so that the spin
    /// keeps its direction.
    /// </summary>
    private bool _isDeadAsLookRight;

    public bool IsMirrored => mirrored;
    public bool IsGravityScalePositive => !mirrored;
    public bool IsLookingRight { get; private set; } = true;
    /// <summary>
    /// A mirrored bird's own right is the screen's left: looking right while mirrored gives false.
    /// </summary>
    public bool IsMovingRight => IsLookingRight != mirrored;
    public float SpeedBoost { get; private set; } = 1f;

    /// <summary>Set by the danger zones; read and cleared by the bot.</summary>
    public Vector2 LastDangerPoint { get; set; }

    public Body Body => rigidbody;
    public override Vector2 ShownPosition => Node.DrawnPosition;

    /// <summary>1 if the bird flaps toward the top of the screen, else -1.</summary>
    public float UpSign => IsGravityScalePositive ? 1f : -1f;

    private BirdsSettings.BirdSettings Settings => _logic.Settings.Bird;

    public void Init(BirdsGameCoreLogic logic)
    {
        _logic = logic;
        (rigidbody.GravityScale, rigidbody.Velocity) = (0f, Vector2.Zero);
        // Gravity and velocity are zeroed above, so the bird hangs still until MarkAsAlive.
        look.Face(IsLookingRight);
    }

    public override void MarkAsAlive()
    {
        IsAlive = true;
        // A mirrored bird gets negative gravity and so falls toward the top of the screen.
        rigidbody.GravityScale = Settings.GravityScale * UpSign;
        rigidbody.Rotation = _startRotation;
        collider.Node.Active = true;
        look.ShowAlive();
    }

    public void MarkAsDead()
    {
        IsAlive = false;
        _isDeadAsLookRight = IsLookingRight;
        look.ShowDead();
    }

    public void Jump()
    {
        if (!IsAlive)
            return;
        // The vertical speed is replaced, not added to, so a flap lifts equally well out of any
        // fall.
        rigidbody.Velocity = rigidbody.Velocity with { Y = Settings.JumpPower * UpSign };
        look.Flap();
        _logic.SoundReactOnBirdJump();
    }

    public void ChangeDirection(bool isVertical, bool changeVelocity)
    {
        IsLookingRight = !IsLookingRight;
        if (IsAlive)
            look.Face(IsLookingRight);
        // Collisions stop here because BounceOff sets the velocity itself.
        if (!changeVelocity)
            return;
        var velocity = rigidbody.Velocity;
        // A speed of 0.05 to the right is raised to 0.2 and leaves a vertical wall as -0.2;
        // exactly 0 counts as rightward.
        var sideways = velocity.X >= 0f ? MathF.Max(velocity.X, MinBoundFromWall) : MathF.Min(velocity.X, -MinBoundFromWall);
        rigidbody.Velocity = isVertical ? new Vector2(-sideways, velocity.Y) : new Vector2(sideways, -velocity.Y);
    }

    public void ChangeSpeedBoost() => SpeedBoost = Rng.Rules.Within(Settings.SpeedBoost);

    public void PushInDirection(Vector2 direction, float power) => rigidbody.Velocity = direction * power;

    /// <summary>
    /// True only if the two move in opposite directions and the other lies ahead of this one, not
    /// behind it.
    /// </summary>
    public bool IsFaceToFace(BirdPlayer other) => IsMovingRight != other.IsMovingRight
        && (IsMovingRight ? Node.Position.X < other.Node.Position.X : Node.Position.X > other.Node.Position.X);

    public float GetAverageSpeed() => _speedMemory.Average();

    public void Kill(BirdsKillZone zone) => _logic.KillBird(this, zone);

    public void DisableCollider() => collider.Node.Active = false;

    public void DangerAlert(Vector2 point) => LastDangerPoint = point;

    public void SpawnCollisionParticles(int count) => look.ShedFeathers(count);

    protected override void OnUpdate()
    {
        if (MathF.Abs(Node.Position.Y) > OutOfSight)
            Node.Active = false;
        if (!_logic.IsInGame)
            return;
        if (!IsAlive)
            rigidbody.AngularVelocity = _isDeadAsLookRight ? Settings.AfterDeadRotationSpeed : -Settings.AfterDeadRotationSpeed;
        var cruise = Settings.MoveSpeed * SpeedBoost * (IsMovingRight ? 1f : -1f);
        var velocity = rigidbody.Velocity;
        // The speed changes by a limited step, so a push from a collision fades gradually instead
        // of vanishing in the next frame.
        velocity.X = Maths.MoveTowards(velocity.X, cruise, Time.Delta * Settings.MoveSpeedAcceleration);
        rigidbody.Velocity = velocity;
        look.ShowClimb(velocity.Y * UpSign);
    }

    protected override void OnFixedUpdate()
    {
        _speedMemory.Dequeue();
        _speedMemory.Enqueue(rigidbody.Speed);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // Claiming the pair keeps the other bird's own callback from bouncing both a second time.
        if (collision.Other.Find<BirdPlayer>() is not { } other || !_logic.TryCollide(this, other))
            return;
        _logic.Play(BirdsSound.BirdBirdHit);
        look.ShowBump(collision.Point);
        var toOther = (other.Node.Position - Node.Position).Normalized;
        // Decided once, before either bounce: the first one may flip this bird's direction, and
        // IsFaceToFace would then answer differently for the second.
        var turnsBack = MathF.Abs(toOther.X) > Settings.HorizontalCoeffForChangeDirection && IsFaceToFace(other);
        BounceOff(other, -toOther, turnsBack);
        other.BounceOff(this, toOther, turnsBack);
    }

    /// <summary>The faster the other bird came, the harder this one is thrown.</summary>
    private void BounceOff(BirdPlayer other, Vector2 away, bool turnsBack)
    {
        var feathers = _logic.Settings.Effects;
        if (turnsBack)
        {
            ChangeDirection(isVertical: true, changeVelocity: false);
            SpawnCollisionParticles(feathers.ExtraBirdCollisionBirdChangeDireaction);
        }
        var direction = (Settings.VelocityDirectionDependOnPushVector * rigidbody.Velocity.Normalized + away).Normalized;
        // The remembered speeds still date from before the impact, so the second bounce is not
        // distorted by the first. A fourfold speed throws twice as hard.
        PushInDirection(direction, MathF.Sqrt(Settings.ReferencePushPower * other.GetAverageSpeed()));
        SpawnCollisionParticles(feathers.BirdCollisionBird);
    }
}
