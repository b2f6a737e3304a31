/*
 * Ties a physics body, a circular collider and a look into one piece on the board. Add builds the
 * node and the body, and the constructor attaches the rest with the settings for a piece or a
 * striker. During a shot the collision callbacks scale velocities by the configured factors and
 * report the hit to the core logic for sound and show. Scoring is left to the core logic, which
 * tells pieces apart by PlayerId and IsBigBall.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

/// <summary>A seat's piece, the queen or the striker.</summary>
internal sealed class CarromBall : PocketPiece
{
    /// <summary>The owner id beside the seats' 1 to 4.</summary>
    public const int Queen = 5;

    private static readonly PhysicsMaterial Lacquer = new(Bounciness: 0.96f);

    private readonly CarromGameCoreLogic _coreLogic;
    private readonly CarromSettings.BallSettings _settings;
    private readonly Collider _collider;

    private CarromBall(
        Body body, CarromGameCoreLogic coreLogic, CarromSettings.BallSettings settings, int playerId, bool isBigBall)
        : base(body, settings, coreLogic.Settings.Collect)
    {
        (_coreLogic, _settings, PlayerId, IsBigBall) = (coreLogic, settings, playerId, isBigBall);
        _collider = body.Node.Attach(new CircleCollider(settings.RadiusForLogic) { Material = Lacquer, Layer = Table.Layer });
        Look = new CarromBallLook(body.Node, playerId, isBigBall, settings.RadiusForLogic);
        (body.Mass, body.Drag) = (settings.Mass, CurrentDrag);
    }

    public bool IsBigBall { get; }
    public CarromBallLook Look { get; }

    /// <summary>The striker is faded until it is shot, and touches nothing meanwhile.</summary>
    public bool IsFaded => !_collider.Enabled;

    // A curve's tangents can take it below its keys.
    protected override float CurrentDrag =>
        MathF.Max(_settings.LinearDrag.Evaluate(SpeedParam), CarromSettings.BallSettings.LeastDrag);

    /// <summary>
    /// The constructor is private, so pieces are made here, where the flag picks the node's name
    /// and the settings together. The body is attached first because the constructor hangs the
    /// collider and look on its node.
    /// </summary>
    public static CarromBall Add(
        Node parent, CarromGameCoreLogic coreLogic, int playerId, Vector2 position, bool isBigBall = false)
    {
        var node = parent.Add(isBigBall ? "Striker" : "Piece").At(position);
        var settings = isBigBall ? coreLogic.Settings.BigBall : coreLogic.Settings.Ball;
        var body = node.Attach(new Body { FreezeRotation = true });
        return node.Attach(new CarromBall(body, coreLogic, settings, playerId, isBigBall));
    }

    /// <summary>
    /// The striker carries the id of the seat that shoots, so without the first test it would count
    /// as one of that seat's pieces. The queen's id is accepted as well.
    /// </summary>
    public bool IsPieceOf(int playerId) => !IsBigBall && PlayerId == playerId;

    /// <summary>
    /// Switches collisions only; the look is not touched.
    /// </summary>
    public void SetFadedStatus(bool isFaded) => _collider.Enabled = !isFaded;

    public override void ForceUpdateVisual() =>
        Look.Show(PlayerId, IsActive, isHighlighted: IsActive && !IsBigBall && _coreLogic.IsKickWaiting);

    protected override void OnCollisionEnter(in Collision collision)
    {
        var other = collision.Other.Find<CarromBall>();
        var bounciness = _coreLogic.Settings.Bounciness;
        // The speed is read before the scaling below, so the damping does not quieten the hit.
        _coreLogic.TrackCollisionSound(isWall: other is null, SpeedParam);
        // Scales this piece's velocity only, by what it is and what it met. When the striker meets
        // a piece, the striker uses BigBallToBall and the piece uses BallToBigBall. No piece on
        // the other side means a wall.
        Body.Velocity *= other switch
        {
            null => IsBigBall ? bounciness.BigBallToWall : bounciness.BallToWall,
            { IsBigBall: true } => bounciness.BallToBigBall,
            _ => IsBigBall ? bounciness.BigBallToBall : bounciness.BallToBall,
        };
        if (_coreLogic.Show.Contact(collision))
            Look.Wince();
    }

    protected override void OnCollisionExit(in Collision collision)
    {
        if (IsBigBall || collision.Other.Find<CarromBall>() is not { IsBigBall: false } other)
            return;
        // Only contacts between two ordinary pieces get here. With a slowdown of 0.1, pieces at
        // speeds 5 and 2 part at 5 and 1.8. On equal speeds the other piece is slowed.
        var slower = Body.Speed < other.Body.Speed ? Body : other.Body;
        slower.Velocity *= 1f - _coreLogic.Settings.Bounciness.BallSlowDown;
    }
}
