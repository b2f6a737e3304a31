using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>What the ball and the discs share: a round body whose bounces depend on what it hits.</summary>
internal abstract class SoccerPoolPiece : MovingPiece
{
    private readonly ColliderType _type;
    private readonly SoccerPoolSettings.PieceBounciness _bounciness;

    protected SoccerPoolPiece(Body body, SoccerPoolGameCoreLogic coreLogic, ColliderType type, float radius)
        : base(body, coreLogic.Settings.Ball)
    {
        (CoreLogic, _type) = (coreLogic, type);
        _bounciness = type == ColliderType.Ball ? coreLogic.Settings.Bounciness.Ball : coreLogic.Settings.Bounciness.Player;
        Collider = body.Node.With(new SoccerPoolCollider(type))
            .Attach(new CircleCollider(radius) { Material = SoccerPoolCollider.Plastic, Layer = Table.Layer });
    }

    /// <summary>With the point of contact and the speed at which the two closed.</summary>
    public event Action<Vector2, float>? Bumped;

    protected SoccerPoolGameCoreLogic CoreLogic { get; }
    protected Collider Collider { get; }

    protected override void OnCollisionEnter(in Collision collision)
    {
        var other = SoccerPoolCollider.TypeOf(collision.Other);
        Body.Velocity *= _bounciness.To(other);
        CoreLogic.TrackCollisionSound(_type, other, SpeedParam);
        Bumped?.Invoke(collision.Point, MathF.Abs(Vector2.Dot(collision.RelativeVelocity, collision.Normal)));
    }
}
