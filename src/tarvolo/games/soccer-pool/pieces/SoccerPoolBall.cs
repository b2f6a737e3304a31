/*
 * Adds spin and respawning to the shared piece behaviour. Add creates the body and attaches the
 * ball to it; contacts with discs then set the spin, which AngularDrag wears down.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

internal sealed class SoccerPoolBall : SoccerPoolPiece
{
    private const float SpinDrag = 1.6f;

    private SoccerPoolBall(Body body, SoccerPoolGameCoreLogic coreLogic)
        : base(body, coreLogic, ColliderType.Ball, coreLogic.Settings.Ball.RadiusForLogic) { }

    public event Action? Respawned;

    protected override float CurrentDrag => CoreLogic.Settings.Ball.Drag.Evaluate(SpeedParam);

    public static SoccerPoolBall Add(Node parent, SoccerPoolGameCoreLogic coreLogic)
    {
        var mass = coreLogic.Settings.Ball.Mass;
        var body = parent.Add("Ball").Attach(new Body { Mass = mass, FreezeRotation = true, AngularDrag = SpinDrag });
        return body.Node.Attach(new SoccerPoolBall(body, coreLogic));
    }

    /// <summary>
    /// Stops the ball before moving it, so no old speed carries over, and raises the event last, so
    /// listeners find it in its new place.
    /// </summary>
    public void Respawn(Vector2 position)
    {
        Stop();
        Node.Position = position;
        Respawned?.Invoke();
    }

    public override void Stop()
    {
        base.Stop();
        Body.AngularVelocity = 0f;
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // The base call comes first because it scales the velocity; the spin is then taken from
        // the speed left after the bounce. Walls leave the spin as it is.
        base.OnCollisionEnter(collision);
        if (SoccerPoolCollider.TypeOf(collision.Other) == ColliderType.Player)
            Body.AngularVelocity = Body.Speed * CoreLogic.Settings.Ball.RotationSpeedAfterPlayerCollision * Toss.Sign();
    }
}
