/*
 * Drives a body from one flag, WantRun, which people and bots alike set through SetInputState.
 * OnUpdate counts down the stun and slow timers, sets the spin and picks the animation;
 * OnFixedUpdate either speeds the body up along its facing or lets it slide to rest. A contact
 * runs through OnCollisionEnter, which works out both pushes and hands each body its own through
 * TakeBump, ending in a shove and a stun. Derived classes supply settings, speeds and animations,
 * and Init has to run before Sounds is used.
 */
using Tarvolo.Games.Soccer;

namespace Tarvolo.Games.Common;

/// <summary>
/// A one-button body: it spins while the button is up and runs straight ahead while it is held. Bodies that meet knock each
/// other back.
/// </summary>
public abstract class BaseRotationRunPlayerBody(Body rigidbody) : Component
{
    private const float RunSmoothTime = 0.1f;
    private const float LeastMovingSpeed = 0.1f;
    /// <summary>
    /// Stands in for the time since the last contact before there has been one, so a fresh body
    /// does not read as just pushed.
    /// </summary>
    private const float LongAgo = 999f;
    private const float HalfTurn = 180f;

    private float _stunDuration;
    private float _lastSlowPower;
    private float _slowTimer;
    /// <summary>
    /// Carried by the damping in PhysicRun from one fixed step to the next.
    /// </summary>
    private Vector2 _velocityRef;
    private bool _nextNeedRunState;

    /// <summary>Something has thrown the body, at this speed.</summary>
    public event Action<float>? Pushed;

    /// <summary>The body has clashed with another at this point; the greater of the two pushes comes with it.</summary>
    public event Action<Vector2, float>? Clashed;

    /// <summary>Clockwise.</summary>
    public bool IsRotatingRight { get; set; }

    public bool WantRun { get; set; }
    public bool InGame { get; set; }
    public bool IsAlive { get; set; }
    public bool IsWinner { get; set; }

    public Body RigidBody { get; } = rigidbody;
    public Vector2 Position => Node.Position;
    public Vector2 LookDirection => -Node.Up;

    /// <summary>
    /// Where one more frame of spin will take the facing. RunnerBot compares it with LookDirection
    /// to tell whether waiting improves the aim.
    /// </summary>
    public Vector2 LookDirectionNextFrame =>
        LookDirection.RotatedTowards(IsRotatingRight ? -Node.Right : Node.Right, Time.Delta * Settings.RotationSpeed);

    public bool NeedRun => InGame && IsAlive && WantRun;
    public bool NeedRotate => InGame && IsAlive && !WantRun;
    /// <summary>
    /// Takes both the wish to run and real speed, so a body sliding from a knock with its button up
    /// does not count.
    /// </summary>
    public bool IsMoving => NeedRun && RigidBody.Speed > LeastMovingSpeed;
    public bool IsStunned => _stunDuration > 0f;

    /// <summary>Since the last contact in which this body was pushed.</summary>
    public float TimeFromLastConnectionWithSomebody { get; private set; }

    public abstract SoccerSettings.RotateOrRunPlayerSettings Settings { get; }
    public abstract float FreeStateSlowing { get; }
    public abstract float MoveSpeed { get; }
    public abstract float PushOtherPlayerForce { get; }

    protected Node? LastConnectedBody { get; private set; }
    protected float LastConnectionAngleFromLookingDirection { get; private set; }

    /// <summary>Since the run began or the body was last pushed.</summary>
    protected float CurrentRunTime { get; private set; }

    protected ISoundManager Sounds { get; private set; } = null!;

    public virtual void Init()
    {
        RigidBody.Mass = Settings.Mass;
        TimeFromLastConnectionWithSomebody = LongAgo;
        Sounds = DiContainer.Resolve<ISoundManager>();
    }

    public void SetInputState(bool needRun)
    {
        // A repeated state must end here, since each accepted press flips the spin.
        if (WantRun == needRun)
            return;
        // The flip comes with the press but shows only on release, because the body does not spin
        // while it runs.
        if (needRun)
            IsRotatingRight = !IsRotatingRight;
        else if (!IsStunned)
            PhysicStop();
        WantRun = needRun;
    }

    /// <summary>A later command also replaces the state that earlier ones, still waiting, will apply.</summary>
    public void SetInputStateWithDelay(bool needRun, Vector2 delay)
    {
        // The state is shared by all waiting commands. If a release is ordered while a press still
        // waits, both apply the release, and the press never happens.
        _nextNeedRunState = needRun;
        Run(SetInputStateCor(delay));
    }

    public void Push(Vector2 direction, float force)
    {
        // Dropping the old speed first makes the knock the same however fast the body was going;
        // AdditionPush keeps that speed.
        RigidBody.Velocity = Vector2.Zero;
        AdditionPush(direction, force);
    }

    public void AdditionPush(Vector2 direction, float force)
    {
        RigidBody.Velocity += direction * force;
        Pushed?.Invoke(force);
    }

    /// <summary>
    /// The longer stun wins: 0.2 s on top of a remaining 0.5 s leaves 0.5 s.
    /// </summary>
    public void Stun(float duration) => _stunDuration = MathF.Max(_stunDuration, duration);

    /// <summary>
    /// A new slow replaces the running one, even a stronger one, and starts its full duration
    /// again.
    /// </summary>
    public void SetSlow(float powerModificator) =>
        (_slowTimer, _lastSlowPower) = (Settings.SlowDuration, Settings.MaxSlowPower * powerModificator);

    public void PhysicStop() => (CurrentRunTime, RigidBody.Velocity) = (0f, Vector2.Zero);

    protected override void OnUpdate()
    {
        if (_slowTimer > 0f)
            _slowTimer -= Time.Delta;
        if (IsStunned)
            _stunDuration -= Time.Delta;
        TimeFromLastConnectionWithSomebody += Time.Delta;
        // Clockwise is negative. Stun is not asked about, so a stunned body with its button up
        // goes on spinning.
        RigidBody.AngularVelocity = !NeedRotate ? 0f : IsRotatingRight ? -Settings.RotationSpeed : Settings.RotationSpeed;

        if (!IsAlive)
            AnimateDeadState();
        else if (IsWinner)
            AnimateWinnerState();
        else if (WantRun)
            AnimateMove();
        else
            AnimateStay();
    }

    protected override void OnFixedUpdate()
    {
        if (NeedRun && !IsStunned)
            PhysicRun();
        else
            PhysicIdle();
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // Ignores whatever is not such a body, and pairs that are both stunned. If the other body
        // reports the same contact too, it stops here as long as the stun set by the first report
        // lasts.
        if (collision.Other.Find<BaseRotationRunPlayerBody>() is not { } other || (IsStunned && other.IsStunned))
            return;

        // Both are measured first: being pushed ends a run, which would rob whoever is told second of their run-up.
        var direction = (other.Position - Position).Normalized;
        var given = PushForceAlong(direction);
        var taken = other.PushForceAlong(-direction);
        other.TakeBump(this, direction, given);
        TakeBump(other, -direction, taken);
        SoundAboutPush();
        Clashed?.Invoke(collision.Point, MathF.Max(given, taken));
    }

    protected abstract void AnimateDeadState();

    protected abstract void AnimateMove();

    protected abstract void AnimateStay();

    protected abstract void AnimateWinnerState();

    protected virtual void SoundAboutPush() { }

    private IEnumerable<Wait> SetInputStateCor(Vector2 delay)
    {
        yield return Wait.Seconds(Rng.Rules.Within(delay));
        SetInputState(_nextNeedRunState);
    }

    private void PhysicRun()
    {
        var target = LookDirection * MoveSpeed;
        // The slow fades as its timer runs out: with a power of 0.6 and half the time left, the
        // factor is Lerp(1, 0.4, 0.5) = 0.7.
        if (_slowTimer > 0f)
            target *= Maths.Lerp(1f, 1f - _lastSlowPower, _slowTimer / Settings.SlowDuration);
        CurrentRunTime += Time.FixedStep;
        RigidBody.Velocity = RigidBody.Velocity.SmoothDamped(target, ref _velocityRef, RunSmoothTime, Time.FixedStep);
    }

    private void PhysicIdle() =>
        RigidBody.Velocity = RigidBody.Velocity.MovedTowards(Vector2.Zero, FreeStateSlowing * Time.FixedStep);

    /// <summary>
    /// The curve is read from 0, facing straight along the push, to 1, facing directly away; a push
    /// at 90 degrees reads it at 0.5.
    /// </summary>
    private float PushForceAlong(Vector2 direction) =>
        PushOtherPlayerForce
        * Settings.PlayerToPlayerPushForceBasedOnLookingDireaction.Evaluate(LookDirection.AngleTo(direction) / HalfTurn);

    private void TakeBump(BaseRotationRunPlayerBody pusher, Vector2 direction, float force)
    {
        // A stunned body takes no push and no longer stun, yet it still pushes the one that hit
        // it.
        if (IsStunned)
            return;
        RegisterNewCollisionConnection(pusher.Node);
        Push(direction, force);
        Stun(Settings.StunOtherPlayerDuration);
    }

    private void RegisterNewCollisionConnection(Node target)
    {
        CurrentRunTime = 0f;
        LastConnectedBody = target;
        TimeFromLastConnectionWithSomebody = 0f;
        // Near 0 when the pusher is straight ahead, near 180 when it is behind.
        LastConnectionAngleFromLookingDirection = LookDirection.AngleTo(target.Position - Position);
    }
}
