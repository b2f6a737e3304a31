namespace Tarvolo.Games.TicTacToe;

/// <summary>Knows which cells are free and what lines the figures make.</summary>
internal sealed class TicTacToeGameBoardHandler(TicTacToeFigurePlacer[,] gameBoard)
{
    private static readonly GridPoint[] Directions = [new(1, 0), new(0, 1), new(1, 1), new(1, -1)];

    private readonly List<TicTacToeFigurePlacer> _freePlacers = [.. gameBoard.Cast<TicTacToeFigurePlacer>()];

    public GridPoint Size { get; } = new(gameBoard.GetLength(0), gameBoard.GetLength(1));

    /// <summary>Column by column, each from the bottom.</summary>
    public IReadOnlyList<TicTacToeFigurePlacer> FreePlacers => _freePlacers;

    public bool HaveFreeFigurePlacers => _freePlacers.Count > 0;

    public TicTacToeFigurePlacer this[GridPoint cell] => gameBoard[cell.X, cell.Y];

    public void UpdatedPlacer(TicTacToeFigurePlacer taken) => _freePlacers.Remove(taken);

    public bool IsValidCoordinate(GridPoint cell) => cell.IsWithin(Size);

    /// <summary>The first line through the player's cell that is long enough, if there is one.</summary>
    public FigureLine? CurrentPlayerIsWin(GridPoint cell, int figureInARow, int playerId)
    {
        foreach (var direction in Directions)
        {
            if (IsOwnedBy(cell, playerId) && LineThrough(cell, direction, playerId) is var line && line.Count >= figureInARow)
                return line;
        }
        return null;
    }

    /// <summary>The most figures of a player that a figure on this cell would join in one line.</summary>
    public int FiguresJoinedAt(GridPoint cell, int playerId) =>
        Directions.Max(direction => LineThrough(cell, direction, playerId).Count) - 1;

    private FigureLine LineThrough(GridPoint cell, GridPoint direction, int playerId)
    {
        var line = new FigureLine(cell, direction, Count: 1);
        while (IsOwnedBy(line.Start - direction, playerId))
            line = line with { Start = line.Start - direction, Count = line.Count + 1 };
        while (IsOwnedBy(line.End + direction, playerId))
            line = line with { Count = line.Count + 1 };
        return line;
    }

    private bool IsOwnedBy(GridPoint cell, int playerId) => IsValidCoordinate(cell) && this[cell].PlayerFigureID == playerId;
}
