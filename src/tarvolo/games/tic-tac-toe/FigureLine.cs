/*
 * Describes a straight run of cells: start (2, 0), direction (0, 1) and count 3 end at (2, 2).
 */
namespace Tarvolo.Games.TicTacToe;

/// <summary>A run of one player's figures.</summary>
internal readonly record struct FigureLine(GridPoint Start, GridPoint Direction, int Count)
{
    public GridPoint End => this[Count - 1];

    public GridPoint this[int index] => Start + new GridPoint(Direction.X * index, Direction.Y * index);
}
