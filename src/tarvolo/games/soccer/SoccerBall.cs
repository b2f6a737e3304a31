/*
 * Runs an arcade ball whose velocity is set by script at each push. OnFixedUpdate notes the motion
 * before contacts change it, and the collision handlers use that note to bounce off walls or to
 * settle a meeting with a player. Two timers steer the outcome: a heavy state after walls and
 * explosions, and a spell without slowing after each push. A ball that stays pressed in one place
 * is blown free. Init must run first, as it resolves the settings and managers.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Soccer;

/// <summary>The ball. Its bounces and kicks follow rules of their own, which replace what the physics has worked out.</summary>
internal sealed class SoccerBall(Body rigidbody, Node image) : Component
{
    private const float CollisionFreezingDetectionDistance = 0.25f;
    private const float FullBendAngle = 90f;
    private const float LeastBounceLength = 0.2f;

    private SoccerSettings _settings = null!;
    private ISoundManager _soundManager = null!;
    private SoccerExplosionManager _explosionManager = null!;
    /// <summary>
    /// Direction and speed as of the last fixed step. By the time a collision is reported the
    /// physics has already altered the velocity, so bounces start from these.
    /// </summary>
    private Vector2 _lastMovingDirection;
    private float _lastMovingForce;
    /// <summary>
    /// Also tells Meet that the ball was pushed a short while ago.
    /// </summary>
    private float _noSlowingDuration;
    private float _lastCollisionStayDuration;
    private Vector2 _lastStayPosition;
    private bool _isRotationRight;
    private float _lastPushForce;
    private bool _isCollisionStayProcessedInThisFrame;
    private float _lastSuperStateDuration;

    /// <summary>The ball has met a body or the boards at this point.</summary>
    public event Action<Vector2>? Struck;

    /// <summary>Seconds of the heavy state left.</summary>
    public float SuperStateDuration { get; private set; }

    /// <summary>From 1 at the start of a heavy state to 0.</summary>
    public float Heaviness => SuperStateDuration > 0f ? SuperStateDuration / _lastSuperStateDuration : 0f;

    public Vector2 Position => Node.Position;
    public Vector2 Velocity => rigidbody.Velocity;

    private SoccerSettings.BallSettings Ball => _settings.Ball;
    private bool HasLeftStayPosition => Position.DistanceTo(_lastStayPosition) > CollisionFreezingDetectionDistance;

    public void Init()
    {
        _settings = DiContainer.Resolve<DataFacade>().SettingsData.ResolveSettings<SoccerSettings>();
        _explosionManager = MinigameDiContainer.Resolve<SoccerExplosionManager>();
        _soundManager = DiContainer.Resolve<ISoundManager>();
    }

    /// <summary>
    /// Only motion is cleared; the heavy and no-slowing timers run on.
    /// </summary>
    public void ForceSetPosition(Vector2 position) =>
        (_lastMovingDirection, rigidbody.Velocity, rigidbody.Position) = (Vector2.Zero, Vector2.Zero, position);

    /// <summary>
    /// The direction is used as given, so its length scales the speed; callers pass unit vectors.
    /// Each push also reverses the picture's spin.
    /// </summary>
    public void Push(Vector2 direction, float force)
    {
        _lastPushForce = force;
        _noSlowingDuration = Ball.NoSlowingDurationAfterPush;
        rigidbody.Velocity = direction * force;
        _isRotationRight = !_isRotationRight;
    }

    public void PushFromWall(Vector2 direction, float force) =>
        PushHeavy(direction, force, Ball.SuperStateDurationAfterContactWithWall);

    public void PushFromExplosion(Vector2 direction, float force) =>
        PushHeavy(direction, force, Ball.SuperStateDurationAfterExposion);

    public void PushFromPlayer(Vector2 direction, float force) => Push(direction.Normalized, force);

    protected override void OnUpdate()
    {
        var turn = Time.Delta * Ball.MaxRotationSpeed * rigidbody.Speed / Ball.VelocityForMaxRotation;
        image.LocalRotation += _isRotationRight ? turn : -turn;
        if (SuperStateDuration > 0f)
            SuperStateDuration -= Time.Delta;
        if (_noSlowingDuration > 0f)
            _noSlowingDuration -= Time.Delta;
    }

    protected override void OnFixedUpdate()
    {
        // Lets the coming step count one stay contact again.
        _isCollisionStayProcessedInThisFrame = false;
        (_lastMovingDirection, _lastMovingForce) = (Velocity.Normalized, rigidbody.Speed);
        rigidbody.Mass = Maths.Lerp(Ball.StandardMass, Ball.SuperStateMass, Heaviness);
        if (HasLeftStayPosition)
            RestartJamWatch();
        if (_noSlowingDuration <= 0f)
            rigidbody.Velocity = Velocity.MovedTowards(Vector2.Zero, Ball.FreeStateSlowing * Time.FixedStep);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Find<SoccerBounceWall>() is not null)
            BounceOffWall(collision.Normal);
        else if (collision.Other.Find<SoccerPlayer>() is { } player)
            Meet(player);
        else
            return;
        Struck?.Invoke(collision.Point);
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        var canJam = collision.Other.Find<SoccerBounceWall>() is not null || collision.Other.Find<SoccerPlayer>() is not null;
        if (_isCollisionStayProcessedInThisFrame || !canJam)
            return;
        // Several contacts can be reported in one step. Counting one keeps the total in real
        // seconds: with a step of 0.02, a delay of 1 second takes 50 steps.
        _isCollisionStayProcessedInThisFrame = true;
        _lastCollisionStayDuration += Time.FixedStep;
        if (_lastCollisionStayDuration < _settings.Explosion.ExplosionBecauseFreezInConnectionDelay || HasLeftStayPosition)
            return;
        // Sets the blast off the ball's centre by up to RandomShift along each axis.
        var shift = new Vector2(Rng.Rules.Range(-1f, 1f), Rng.Rules.Range(-1f, 1f)) * _settings.Explosion.RandomShift;
        _explosionManager.ExplodeInPoint([Position + shift]);
        Play(SoccerSound.BallWallHit);
    }

    protected override void OnCollisionExit(in Collision collision) => RestartJamWatch();

    private void RestartJamWatch() => (_lastCollisionStayDuration, _lastStayPosition) = (0f, Position);

    private void PushHeavy(Vector2 direction, float force, float seconds)
    {
        Push(direction.Normalized, force);
        SuperStateDuration = _lastSuperStateDuration = seconds;
    }

    /// <summary>Glancing bounces are bent away from the wall, so that the ball never creeps along it.</summary>
    private void BounceOffWall(Vector2 normal)
    {
        var direction = Vector2.Reflect(_lastMovingDirection, normal);
        // The further the bounce leans past the limit, the more it turns to the normal: at 72
        // degrees with a limit of 45 the share is 27 / 90 = 0.3.
        direction = direction.LerpTo(normal, (direction.AngleTo(normal) - Ball.MaxAngleForWallBouncing) / FullBendAngle);
        // A ball that was at rest has no direction to reflect, so it leaves straight along the
        // normal.
        if (direction.Length() < LeastBounceLength)
            direction = normal;
        // The floor keeps slow balls lively: with a coefficient of 0.8 and a minimum of 5, speed
        // 10 leaves at 8, but speed 4 leaves at 5 and not 3.2.
        PushFromWall(direction, MathF.Max(_lastMovingForce * Ball.WallBounceCoeff, Ball.WallBounceMinimal));
        Play(SoccerSound.BallWallHit);
    }

    /// <summary>
    /// The heavy state is tested first because a heavy push also starts the no-slowing spell. A
    /// heavy ball throws the player back and gets no push itself; a recently pushed one drives both
    /// apart; otherwise the player kicks it.
    /// </summary>
    private void Meet(SoccerPlayer player)
    {
        var away = (Position - player.Position).Normalized;
        if (SuperStateDuration > 0f)
        {
            ThrowBack(player, -away, Ball.PlayerPushForce);
        }
        else if (_noSlowingDuration > 0f)
        {
            var force = _lastPushForce * Ball.PlayerBallPlayerPushModifier;
            ThrowBack(player, -away, force);
            // This push becomes the last one, so the modifier compounds over quick contacts: at
            // 0.5, a force of 10 gives 5, then 2.5.
            Push(away, force);
        }
        else
        {
            TakeKick(player, away);
        }
        Play(SoccerSound.Kick);
    }

    private void ThrowBack(SoccerPlayer player, Vector2 direction, float force)
    {
        player.Push(direction, force);
        player.Stun(Ball.PlayerStunDuration);
    }

    /// <summary>
    /// The kick goes along the line from player to ball, snapped to the player's look direction
    /// when nearly in front. The squared angle share then weighs force against slowing: 45 degrees
    /// of a full 90 gives 0.25, so slow is 0.75 and, with a coefficient of 0.6, force is multiplied
    /// by 0.9.
    /// </summary>
    private void TakeKick(SoccerPlayer player, Vector2 direction)
    {
        var kick = _settings.Player;
        var angle = direction.AngleTo(player.LookDirection);
        if (angle < kick.ZeroAngleDelta)
            (angle, direction) = (0f, player.LookDirection);
        var sideways = Maths.Clamp01(MathF.Pow(angle / kick.FullBallPushForceAngle, 2f));
        player.SetSlow(1f - sideways);
        PushFromPlayer(direction, player.BallPushForce * Maths.Lerp(1f, kick.FaceAnglePushCoeff, sideways));
    }

    private void Play(SoccerSound sound) => _soundManager.PlayEvent(SoundLibrary.Event(sound));
}
