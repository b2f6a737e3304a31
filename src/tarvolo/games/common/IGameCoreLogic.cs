namespace Tarvolo.Games;

/// <summary>What the game flow root and the bots know of the running minigame.</summary>
public interface IGameCoreLogic
{
    /// <summary>The player's running total in a tournament, else the score of this play.</summary>
    int GetGlobalScore(int playerId);

    void StartGame();

    void TrackStartGameInAnalytic();

    void TrackEndGameInAnalytic();
}
