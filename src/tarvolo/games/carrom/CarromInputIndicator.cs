/*
 * Refines the shared dots indicator for carrom: a piece counts as a target only while it is in the
 * list last handed over with the player's id, and none does before that.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

internal sealed class CarromInputIndicator(Scene scene, CarromSettings settings)
    : DotsIndicator(scene, settings.Art, settings.BigBall.RadiusForLogic, ArrowFrom)
{
    private const float ArrowFrom = 0.3f;

    private IReadOnlyList<CarromBall> _needBalls = [];

    public void SetPlayerId(int playerId, IReadOnlyList<CarromBall> needBalls)
    {
        SetPlayerId(playerId);
        _needBalls = needBalls;
    }

    protected override bool IsTarget(MovingPiece piece) => _needBalls.Contains(piece);
}
