/*
 * Reports each live ball that enters the goal, with its last owner and the goal's guard, and then
 * kills it, so that a later contact finds it dead and is ignored.
 */
namespace Tarvolo.Games.BrickBreaker;

internal sealed class BrickBreakerGoalDetectZone : Component
{
    private int _playerId;
    private BrickBreakerCoreLogic _coreLogic = null!;

    public void Init(int playerId, BrickBreakerCoreLogic coreLogic) => (_playerId, _coreLogic) = (playerId, coreLogic);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<BrickBreakerBall>() is not { IsDead: false } ball)
            return;
        _coreLogic.RegisterGoal(ball.OwnerId, _playerId, ball);
        ball.Kill();
    }
}
