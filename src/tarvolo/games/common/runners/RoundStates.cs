using Tarvolo.Games.Soccer;
using static Tarvolo.Games.Soccer.SoccerGameState;

namespace Tarvolo.Games.Common;

/// <summary>The order in which the states of a match of rounds may follow each other.</summary>
public static class RoundStates
{
    public static bool IsValidTransition(SoccerGameState from, SoccerGameState to) => (from, to)
        is (None, Starting)
        or (Starting, WaitBallSpawn)
        or (WaitBallSpawn, InGame)
        or (InGame, AfterGoal or GoToVictoryScreen)
        or (AfterGoal, WaitBallSpawn or GoToVictoryScreen);
}
