namespace Tarvolo.Games.TicTacToe;

public abstract class TicTacToeSettings : GameSettings<BotSettings>
{
    /// <summary>How far the win line reaches past an end figure inside the board, in cells.</summary>
    [Limits(0, 100)] public float PercentOfAdditionalLineLenght;

    [Limits(0, 1e4)] public float PauseBeforeStartTurn;
    [Limits(0, 1e4)] public float PauseBeforeEndGame;
    [Limits(0, 1e4)] public float TimeToShowWinLine;

    /// <summary>The shortest and longest time that a bot thinks.</summary>
    [Limits(0, 1e4)] public Vector2 DelayToTurn { get; private set; }

    public abstract GameSettings GetCurrentGameSettings(int playersCount);
}
