/*
 * Joins a ball's physics, its owner and its look. Add attaches the body and collider before the
 * ball itself; afterwards collisions slow the ball, give it a new spin and report to the core
 * logic, while updates let the spin run down. The spin is only drawn, as the body's own rotation
 * is frozen.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

internal sealed class PoolBall : PocketPiece
{
    /// <summary>The owner ids beside the seats' 1 to 4.</summary>
    public const int White = 0, Black = 5;

    private const float ClothDrag = 0.9f;

    private static readonly PhysicsMaterial Resin = new(Bounciness: 0.99f);

    private readonly PoolGameCoreLogic _coreLogic;
    private readonly PoolSettings.BallSettings _settings;
    private float _rotationSpeed;

    private PoolBall(Body body, PoolGameCoreLogic coreLogic, int playerId, int number)
        : base(body, coreLogic.Settings.Ball, coreLogic.Settings.Collect)
    {
        (_coreLogic, _settings, PlayerId) = (coreLogic, coreLogic.Settings.Ball, playerId);
        Look = new PoolBallLook(body.Node, playerId, number, _settings);
    }

    public PoolBallLook Look { get; }

    public static PoolBall Add(Node parent, PoolGameCoreLogic coreLogic, int playerId, int number, Vector2 position)
    {
        var node = parent.Add("Ball").At(position);
        var body = node.Attach(new Body { Drag = ClothDrag, FreezeRotation = true });
        node.WithCircle(coreLogic.Settings.Ball.RadiusForLogic, Resin).OnLayer(Table.Layer);
        return node.Attach(new PoolBall(body, coreLogic, playerId, number));
    }

    public override void ForceUpdateVisual() =>
        Look.Show(PlayerId, IsActive, isHighlighted: IsActive && _coreLogic.IsKickWaiting);

    public override void Respawn(Vector2 position)
    {
        base.Respawn(position);
        Look.Arrive();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The spin nears zero from either sign without passing it, and a ball that has stopped
        // drops what is left at once.
        _rotationSpeed = IsMoving ? Maths.MoveTowards(_rotationSpeed, 0f, _settings.RotationSlowingSpeed * Time.Delta) : 0f;
        Look.Spin(_rotationSpeed * Time.Delta);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // A cushion of bounciness 0.84 leaves 84% of the velocity, and another ball leaves 99%.
        Body.Velocity *= collision.Other.Material.Bounciness;
        // SpeedParam picks a speed between the setting's two ends, and the sign picks the
        // direction. The result replaces any spin still left.
        _rotationSpeed = _settings.RotationSpeedAfterCollision.Lerp(SpeedParam) * Toss.Sign();
        _coreLogic.TrackCollisionSound(isWall: collision.Other.Find<PoolBall>() is null, SpeedParam);
        if (_coreLogic.Show.Contact(collision))
            Look.Wince();
    }
}
