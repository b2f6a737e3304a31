/*
 * Moves one car from a wanted heading, which RotateTowards stores for players and bots alike. Each
 * physics step turns that into motion: the boost, the grip and the pace are brought up to date,
 * then Steer sets the turning and Drive the velocity. Enter must come first, since it supplies the
 * CoreLogic that the steps read; MarkAsReadyToRace then gives control and MarkAsFinished takes it
 * away.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Race;

/// <summary>
/// Turns towards a wanted heading and drives along its nose. A boost speeds up the car's own time rather than its speed alone,
/// so a boosted car takes a corner on the same line.
/// </summary>
internal sealed class RaceCarController(Seat seat, Body body, Node colliderObject, Collider roadCollider) : Component
{
    private const float AngleForDetectDrift = 120f;
    private const float DriftCooldownSeconds = 1.5f;
    private const float DriftSpeedMargin = 1.1f;
    private const float LeastInput = 0.1f;
    private const float LoudHitProgress = 0.5f;

    /// <summary>In steps' worth of turning. Above one, the nose comes to rest instead of swinging about its aim.</summary>
    public const float SteeringSlack = 1.2f;

    private static readonly string HitSound = SoundLibrary.Event(RaceSound.Hit);
    private static readonly string BrakeSound = SoundLibrary.Event(RaceSound.Brake);

    private RaceSettings.BoostSettings? _boost;
    private float _boostActualTime;
    private bool _needMaxSpeed;
    private Vector2 _lastJoyCachedAxis;
    private float _connectionWithRoad;
    /// <summary>
    /// Stays 0 until the finish, so the alpha holds still before then.
    /// </summary>
    private float _alphaChangeSpeed;
    private float _lastDriftDetectedTime;

    /// <summary>Where the tyres touch the ground, the front ones first.</summary>
    public static IReadOnlyList<Vector2> Wheels { get; } =
        [new(-0.53f, 0.46f), new(0.53f, 0.46f), new(-0.53f, -0.45f), new(0.53f, -0.45f)];

    public RaceGameCoreLogic CoreLogic { get; private set; } = null!;
    public Seat Seat => seat;
    public int GameId => seat.Index;
    public Vector2 Velocity => body.Velocity;
    public bool InRace { get; private set; }
    public bool ShowsArrow { get; private set; }
    public Vector2 NeedLookDirection { get; private set; }
    public int WheelsOffRoad { get; private set; }
    public float GraphicAlpha { get; private set; }
    public float FakeTimeScale { get; private set; }
    public float PlaceBasedBoost { get; set; }
    public float AdditionalBoost { get; set; }

    /// <summary>The share of the timed boost's power that acts now.</summary>
    public float BoostStrength => _boost?.Curve.Evaluate(_boostActualTime / _boost.Duration) ?? 0f;

    /// <summary>
    /// With bot boost 0.1, place boost 0.05 and a timed boost of power 0.5 at strength 0.8, this is
    /// 1 + 0.1 + 0.05 + 0.4 = 1.55.
    /// </summary>
    public float NeedBoost => 1f + AdditionalBoost + PlaceBasedBoost + (_boost?.Power ?? 0f) * BoostStrength;
    /// <summary>
    /// Dividing by the pace makes a boosted car at its boosted top speed read 1, like any other.
    /// The pace starts at 0, hence the guard.
    /// </summary>
    public float CurrentSpeedProgress => FakeTimeScale == 0f ? 0f : body.Speed / (Car.HighMoveSpeed * FakeTimeScale);

    private RaceSettings.CarSettings Car => CoreLogic.Settings.Car;

    /// <summary>Puts the car on the grid.</summary>
    public void Enter(RaceGameCoreLogic coreLogic, bool showsArrow)
    {
        (CoreLogic, ShowsArrow, NeedLookDirection) = (coreLogic, showsArrow, Node.Up);
        Node.Active = true;
    }

    public void MarkAsReadyToRace() => (colliderObject.Active, InRace, GraphicAlpha, AdditionalBoost) = (true, true, 1f, 0f);

    /// <summary>
    /// With InRace off the wanted speed is 0, so the car brakes while it fades, and its shell no
    /// longer collides. The duration must be above 0.
    /// </summary>
    public void MarkAsFinished(float fadeDuration) =>
        (colliderObject.Active, InRace, ShowsArrow, _alphaChangeSpeed) = (false, false, false, 1f / fadeDuration);

    public void RotateTowards(Vector2 direction, Vector2 cachedAxis)
    {
        _lastJoyCachedAxis = cachedAxis.Normalized;
        // Too small an input keeps the last heading and drops the car to LowMoveSpeed instead of
        // stopping it.
        _needMaxSpeed = direction.Length() >= LeastInput;
        if (_needMaxSpeed)
            NeedLookDirection = direction.Normalized;
    }

    public void MoveToPoint(Vector2 point) => RotateTowards(point - Node.Position, point - Node.Position);

    /// <summary>Replaces a running boost.</summary>
    public void ApplyBoost(RaceSettings.BoostSettings boost) => (_boost, _boostActualTime) = (boost, 0f);

    /// <summary>
    /// Lost grip counts against speed: progress 0.9 at grip 0.4 gives 0.3, and a standing car
    /// without grip gives -1, so the curves are read below 0 too.
    /// </summary>
    public float GetSpeedProgress() => CurrentSpeedProgress - (1f - _connectionWithRoad);

    protected override void OnFixedUpdate()
    {
        if (CoreLogic.GameState != RaceGameCoreLogic.State.InRace)
        {
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0f);
            return;
        }

        // The order matters: a boost that runs out in this step must be gone before NeedBoost is
        // read, and Steer and Drive both need the new grip and pace.
        AdvanceBoost();
        UpdateGrip();
        FakeTimeScale = Maths.MoveTowards(FakeTimeScale, NeedBoost, Car.BoostApplySmoothStepForSecond * Time.Delta);
        if (InRace)
            Steer();
        Drive();
    }

    protected override void OnUpdate()
    {
        if (!InRace)
            GraphicAlpha = Maths.MoveTowards(GraphicAlpha, 0f, _alphaChangeSpeed * Time.Delta);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (CurrentSpeedProgress > LoudHitProgress)
            CoreLogic.Sounds.PlayEvent(HitSound);
    }

    private void AdvanceBoost()
    {
        if (_boost is not null && (_boostActualTime += Time.Delta) >= _boost.Duration)
            _boost = null;
    }

    private void UpdateGrip()
    {
        WheelsOffRoad = 0;
        for (var i = 0; i < Wheels.Count; i++)
            WheelsOffRoad += roadCollider.Holds(Node.PointToWorld(Wheels[i])) ? 0 : 1;
        // Grip drains faster with each wheel off: if the setting is 2 seconds, one wheel empties
        // it in 2 and two wheels in 1, at pace 1.
        var rate = WheelsOffRoad > 0
            ? -WheelsOffRoad / Car.ConnectionWithRoadLosingForEachWheel
            : 1f / Car.ConnectionWithRoadReturnDuration;
        _connectionWithRoad = Maths.Clamp01(_connectionWithRoad + rate * FakeTimeScale * Time.Delta);
    }

    private void Steer()
    {
        var rate = Car.RotationSpeed * Car.RotationSpeedCoeffBySpeed.Evaluate(GetSpeedProgress()) * FakeTimeScale;
        var stepTurn = rate * Time.Delta;
        var target = NeedLookDirection;
        if (Node.Up.AngleTo(target) > 2f * stepTurn * Maths.ToRadians)
        {
            var correction = CoreLogic.Settings.MaxAngleForCorrectInputWithJoyCache;
            // Bends the aim towards the cached axis by no more than the limit: 50 degrees apart
            // with a limit of 20 turns it by 20. MoveToPoint passes the same vector twice, so bots
            // get no correction.
            target = target.Rotated(Math.Clamp(target.SignedAngleTo(_lastJoyCachedAxis), -correction, correction));
        }
        var turn = Node.Up.SignedAngleTo(target);
        // At 200 degrees a second and steps of 0.02 seconds, a step turns 4 degrees and the slack
        // is 4.8. A nose 5 degrees off turns once, is left 1 degree off and rests.
        body.AngularVelocity = MathF.Abs(turn) <= SteeringSlack * stepTurn ? 0f : MathF.CopySign(rate, turn);
    }

    private void Drive()
    {
        var topSpeed = !InRace ? 0f : _needMaxSpeed ? Car.HighMoveSpeed : Car.LowMoveSpeed;
        var speed = topSpeed * Car.MoveSpeedCoeffByConnectionWithRoad.Evaluate(_connectionWithRoad) * FakeTimeScale;
        // The pace counts twice because time does: at pace 1.5 speed and turning grow 1.5 times
        // but acceleration 2.25 times, which keeps the car's path the same.
        var acceleration = Car.Acceleration * Car.AccelerationCoeffBySpeed.Evaluate(GetSpeedProgress())
            * FakeTimeScale * FakeTimeScale;
        body.Velocity = body.Velocity.MovedTowards(Node.Up * speed, acceleration * Time.Delta);

        var isWrenchedRound = _needMaxSpeed && NeedLookDirection.AngleTo(Node.Up) > AngleForDetectDrift;
        // Sounds only when the car already moves at nearly its wanted speed or more, and at most
        // once in each cooldown.
        if (isWrenchedRound && speed < DriftSpeedMargin * body.Speed && Time.Now - _lastDriftDetectedTime > DriftCooldownSeconds)
        {
            _lastDriftDetectedTime = Time.Now;
            CoreLogic.Sounds.PlayEvent(BrakeSound);
        }
    }
}
