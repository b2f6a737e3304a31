/*
 * Names the phases of a match; RoundStates rules their order.
 */
namespace Tarvolo.Games.Soccer;

public enum SoccerGameState
{
    None = 0,
    Starting = 1,
    WaitBallSpawn = 2,
    InGame = 3,
    AfterGoal = 4,
    GoToVictoryScreen = 5,
}
