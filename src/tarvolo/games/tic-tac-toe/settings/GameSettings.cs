namespace Tarvolo.Games.TicTacToe;

/// <summary>One board and the length of the line that wins on it.</summary>
public sealed class GameSettings
{
    [Limits(1, 20)] public GridPoint BoardSize;
    [Limits(1, 20)] public int FigureInARow;
}
