/*
 * Extends the cue indicator to count a ball as a target only if its owner id matches the one last
 * given to SetPlayerId.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

internal sealed class PoolInputIndicator(Scene scene, PoolSettings settings)
    : CueIndicator(scene, settings.Art, settings.Ball.RadiusForLogic)
{
    private int _needBallsId;

    public void SetPlayerId(int playerId, int needBallsId)
    {
        SetPlayerId(playerId);
        _needBallsId = needBallsId;
    }

    protected override bool IsTarget(MovingPiece piece) => piece is PoolBall ball && ball.PlayerId == _needBallsId;
}
