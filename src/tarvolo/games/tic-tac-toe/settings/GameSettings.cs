namespace Tarvolo.Games.TicTacToe;

/// <summary>One board and the length of the line that wins on it.</summary>
public sealed class GameSettings
{
    // Larger boards only shrink the cells; the bound keeps a turn's search of the board cheap.
    [Limits(1, 64)] public GridPoint BoardSize;

    /// <summary>A row longer than the board cannot be made, and the match ends in a draw once the board is full.</summary>
    [Limits(1, 64)] public int FigureInARow;
}
