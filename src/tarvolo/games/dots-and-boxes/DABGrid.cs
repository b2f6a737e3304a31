/*
 * Turns dots and lines into positions, counted from dot (0, 0) at the origin: with cells of 2 and
 * an origin of (-4, -3), dot (1, 2) lies at (-2, 1).
 */
namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>Where things lie on the board.</summary>
internal sealed class DABGrid(float cellSize, Vector2 origin)
{
    public float CellSize => cellSize;

    public Vector2 PositionOf(GridPoint dot) => origin + dot.ToVector() * cellSize;

    public Vector2 MiddleOf(DABGridBoxes.Line line) => (PositionOf(line.Start) + PositionOf(line.End)) / 2f;
}
