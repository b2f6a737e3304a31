using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.BrickBreaker;

/// <summary>Warns while it swings to a random angle, then fires a ball along its node's up axis.</summary>
internal sealed class BrickBreakerCannon(CannonLook look, BrickBreakerShow show) : Component
{
    /// <summary>Balls start just clear of the tower that the cannon stands on.</summary>
    private const float MuzzleDistance = BrickBreakerArena.TowerRadius + BrickBreakerBall.Radius + 0.05f;

    private static readonly string ShotSound = SoundLibrary.Event(BrickBreakerSound.CanonShot);

    private BrickBreakerCoreLogic _coreLogic = null!;

    private BrickBreakerSettings Settings => _coreLogic.Settings;

    public void Init(BrickBreakerCoreLogic coreLogic) => _coreLogic = coreLogic;

    public void StartShoot(float speed) =>
        Run(AimAndFire(Rng.Rules.Range(-Settings.CannonRotationAngle, Settings.CannonRotationAngle), speed));

    private IEnumerable<Wait> AimAndFire(float angle, float speed)
    {
        // Fast enough to cross the whole range in one aiming time.
        var rotationSpeed = 2f * MathF.Abs(Settings.CannonRotationAngle) / Settings.ShootDelay;
        look.Warn(Settings.ShootDelay);
        for (var elapsed = 0f; elapsed < Settings.ShootDelay; elapsed += Time.Delta)
        {
            Node.LocalRotation = Maths.MoveTowards(Node.LocalRotation, angle, rotationSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        look.Calm();
        if (!_coreLogic.IsOver)
            Fire(speed);
    }

    private void Fire(float speed)
    {
        _coreLogic.Sounds.PlayEvent(ShotSound);
        var ball = BrickBreakerBall.Create(Node.Scene, Node.Position + Node.Up * MuzzleDistance, Settings, show);
        ball.SetStartDirection(Node.Up, speed);
        _coreLogic.RegisterNewBall(ball);
        look.Recoil();
        show.Shot(ball.Position);
    }
}
