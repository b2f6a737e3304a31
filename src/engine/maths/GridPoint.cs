namespace Tarvolo.Engine;

/// <summary>A cell of a grid, a step between cells, or a grid's columns and rows.</summary>
public record struct GridPoint(int X, int Y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static GridPoint operator -(GridPoint a) => new(-a.X, -a.Y);

    public readonly Vector2 ToVector() => new(X, Y);

    /// <summary>Whether the cell lies on a grid of the given size.</summary>
    public readonly bool IsWithin(GridPoint size) => X >= 0 && Y >= 0 && X < size.X && Y < size.Y;

    /// <summary>Every cell of a grid of this size, column by column.</summary>
    public readonly IEnumerable<GridPoint> Cells()
    {
        var rows = Y;
        return Enumerable.Range(0, X * Y).Select(index => new GridPoint(index / rows, index % rows));
    }
}
