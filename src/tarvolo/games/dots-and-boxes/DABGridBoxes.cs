namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>The lines drawn so far and the boxes that they close. A box is known by its bottom-left dot.</summary>
internal sealed class DABGridBoxes(GridPoint dots)
{
    private readonly bool[,] _horizontalLines = new bool[dots.X - 1, dots.Y];
    private readonly bool[,] _verticalLines = new bool[dots.X, dots.Y - 1];

    public event Action<Line>? OnAddLineEvent;
    public event Action? AddScoreForPlayer;
    public event Action<GridPoint>? OnBoxMadeEvent;
    public event Action? OnTurnOverEvent;

    /// <summary>Boxes to a row and to a column.</summary>
    public GridPoint Boxes { get; } = dots - new GridPoint(1, 1);

    /// <summary>Every line, drawn or not; the vertical ones come first.</summary>
    public IReadOnlyList<Line> Lines { get; } =
    [
        .. (dots with { Y = dots.Y - 1 }).Cells().Select(dot => new Line(Horizontal: false, dot.X, dot.Y)),
        .. (dots with { X = dots.X - 1 }).Cells().Select(dot => new Line(Horizontal: true, dot.X, dot.Y)),
    ];

    public bool DoesLineExist(Line line) => FlagOf(line);

    public void TryAddLine(Line line)
    {
        if (DoesLineExist(line))
            return;
        FlagOf(line) = true;
        OnAddLineEvent?.Invoke(line);
        if (!CheckForNewBox(line))
            OnTurnOverEvent?.Invoke();
    }

    /// <summary>
    /// The lines that close a box; failing those the harmless ones, if asked for; failing those all free lines.
    /// </summary>
    public List<Line> FreeToPlaceLines(bool excludeThirdSides)
    {
        List<Line> free = [.. Lines.Where(line => !DoesLineExist(line))];
        if (free.FindAll(line => CheckLineThatNotMakePreBox(line).ClosesBox) is [_, ..] closing)
            return closing;
        if (excludeThirdSides && free.FindAll(line => !CheckLineThatNotMakePreBox(line).GivesThirdSide) is [_, ..] harmless)
            return harmless;
        return free;
    }

    public (bool ClosesBox, bool GivesThirdSide) CheckLineThatNotMakePreBox(Line line)
    {
        var (first, second) = line.BoxesBeside;
        var sides = (First: OtherSidesOf(first, line), Second: OtherSidesOf(second, line));
        return (sides is (3, _) or (_, 3), sides is (2, _) or (_, 2));
    }

    /// <summary>Scores and announces each box that the line closes.</summary>
    public bool CheckForNewBox(Line line)
    {
        var (first, second) = line.BoxesBeside;
        GridPoint[] closed = [.. new[] { first, second }.Where(box => OtherSidesOf(box, line) == 3)];
        foreach (var box in closed)
        {
            AddScoreForPlayer?.Invoke();
            OnBoxMadeEvent?.Invoke(box);
        }
        return closed.Length > 0;
    }

    /// <summary>A box beyond the board's edge has none.</summary>
    private int OtherSidesOf(GridPoint box, Line line)
    {
        var (x, y) = box;
        if (!box.IsWithin(Boxes))
            return 0;
        return Count(new(true, x, y)) + Count(new(true, x, y + 1)) + Count(new(false, x, y)) + Count(new(false, x + 1, y));

        int Count(Line side) => side != line && DoesLineExist(side) ? 1 : 0;
    }

    private ref bool FlagOf(Line line) => ref (line.Horizontal ? _horizontalLines : _verticalLines)[line.X, line.Y];

    /// <summary>Joins a dot to the one on its right or the one above it.</summary>
    public readonly record struct Line(bool Horizontal, int X, int Y)
    {
        public GridPoint Start => new(X, Y);
        public GridPoint End => Horizontal ? new(X + 1, Y) : new(X, Y + 1);
        public (GridPoint First, GridPoint Second) BoxesBeside => Horizontal ? (Start, new(X, Y - 1)) : (new(X - 1, Y), Start);
    }
}
