namespace Tarvolo.Games.Soccer;

/// <summary>A bout goes through the same states as a soccer match, with a round in place of a goal.</summary>
internal enum SumoGameState
{
    None = SoccerGameState.None,
    Starting = SoccerGameState.Starting,
    WaitBallSpawn = SoccerGameState.WaitBallSpawn,
    InGame = SoccerGameState.InGame,
    AfterGoal = SoccerGameState.AfterGoal,
    GoToVictoryScreen = SoccerGameState.GoToVictoryScreen,
}
