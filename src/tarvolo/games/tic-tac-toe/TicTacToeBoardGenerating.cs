/*
 * Lays out the cells of a board and draws chalk lines that grow from one end to the other.
 * BoardGenerate must run first, because the win line and the draw both use the cells, size and
 * cell size it stores. GenerateWinLine strikes through the winning run and has its figures cheer
 * in turn while the rest sulk. Grid lines and the win line share AddLine, which animates a moving
 * tip.
 */
namespace Tarvolo.Games.TicTacToe;

/// <summary>Chalks the grid into its node's box, and later the line through the winning figures.</summary>
internal sealed class TicTacToeBoardGenerating(CustomFormatterWithParams goal, Effects effects) : Component
{
    public static readonly Color Chalk = Color.Hex(0xF3F1E4);

    private const float LineWidth = 14f / 60f;
    private const float GridDrawSeconds = 0.3f;

    private static readonly Color ShadowColor = Color.Hex(0x10282A, 0.5f);
    private static readonly Vector2 ShadowOffset = new(0.06f, -0.08f);

    private TicTacToeFigurePlacer[,] _cells = null!;
    private GridPoint _size;
    private float _cellSize;

    private Vector2 BoardSize => _size.ToVector() * _cellSize;

    public TicTacToeFigurePlacer[,] BoardGenerate(GameSettings settings)
    {
        goal.Param0 = settings.FigureInARow.ToString();
        _size = settings.BoardSize;
        // The smaller ratio keeps cells square and the grid inside the box: 12 by 9 with 3 by 3
        // cells gives 3, not 4.
        _cellSize = MathF.Min(Node.Size.X / _size.X, Node.Size.Y / _size.Y);
        _cells = new TicTacToeFigurePlacer[_size.X, _size.Y];
        foreach (var cell in _size.Cells())
            _cells[cell.X, cell.Y] = AddCell(cell);

        // A dense grid gets finer lines, or it would drown its figures.
        var width = MathF.Min(LineWidth, _cellSize * 0.06f);
        // Centres the grid on the node's origin: a board 9 wide and high starts at (-4.5, -4.5).
        var corner = -BoardSize / 2f;
        // Only inner lines are drawn. Three columns get two, at 1/3 and 2/3 of the width, delayed
        // by 0.1 and 0.2 s so that they appear one after another.
        for (var x = 1; x < _size.X; x++)
            AddGridLine(corner + Vector2.Right * x * _cellSize, Vector2.Up * BoardSize.Y, width, x / (float)_size.X);
        for (var y = 1; y < _size.Y; y++)
            AddGridLine(corner + Vector2.Up * y * _cellSize, Vector2.Right * BoardSize.X, width, y / (float)_size.Y);
        return _cells;
    }

    public void GenerateWinLine(FigureLine line, Seat winner, TicTacToeSettings settings)
    {
        var step = line.Direction.ToVector() * _cellSize;
        var from = PlaceOf(line.Start) - step * ReachPast(line.Start);
        var to = PlaceOf(line.End) + step * ReachPast(line.End);
        AddLine(from, to, LineWidth, winner.Color.Lighter(0.6f), delay: 0f, settings.TimeToShowWinLine).Ordered(1);

        var winning = Enumerable.Range(0, line.Count).Select(index => line[index]).ToList();
        foreach (var cell in _cells)
        {
            // The position in the run sets the delay, so figures cheer roughly as the line passes
            // them: three figures and 0.6 s give 0.1, 0.3 and 0.5 s.
            if (winning.IndexOf(cell.FigureBoxCoordinate) is var index and >= 0)
                cell.Figure.Cheer(settings.TimeToShowWinLine * (index + 0.5f) / line.Count);
            else
                cell.Figure.Sulk();
        }

        // Half a step reaches the far edge of the end cell. The extra length is added only where
        // another cell follows, so the line does not stick out of the board.
        float ReachPast(GridPoint end) => 0.5f + (IsOnBorder(end, line.Direction) ? 0f : settings.PercentOfAdditionalLineLenght);
    }

    public void ShowDraw()
    {
        foreach (var cell in _cells)
            cell.Figure.Sulk();
        Node.Add("Draw").Ordered(1).Turned(6f).Sized(Node.Size.X, 0f)
            .WithText("TicTacToe_Draw", Palette.Outlined(3f, Chalk).OnStage()).PopIn(0.3f);
    }

    /// <summary>
    /// Only the axes along which the line moves count. A horizontal run in the top row is not on
    /// the border for that reason, only if its end lies in the first or last column.
    /// </summary>
    private bool IsOnBorder(GridPoint cell, GridPoint direction) =>
        (direction.X != 0 && (cell.X == 0 || cell.X == _size.X - 1))
        || (direction.Y != 0 && (cell.Y == 0 || cell.Y == _size.Y - 1));

    /// <summary>
    /// Local, because the lines are drawn under the same node as the cells.
    /// </summary>
    private Vector2 PlaceOf(GridPoint cell) => _cells[cell.X, cell.Y].Node.LocalPosition;

    private TicTacToeFigurePlacer AddCell(GridPoint cell)
    {
        var placer = Node.Add($"Cell{cell.X},{cell.Y}").Attach(new TicTacToeFigurePlacer(effects));
        placer.UpdateVisual(_cellSize, cell, _size);
        return placer;
    }

    private void AddGridLine(Vector2 from, Vector2 span, float width, float turn) =>
        AddLine(from, from + span, width, Chalk.WithAlpha(0.85f), turn * GridDrawSeconds, GridDrawSeconds);

    private Node AddLine(Vector2 from, Vector2 to, float width, Color color, float delay, float seconds)
    {
        // Shared by both lambdas below: the clip moves it and the drawing reads it. It starts at
        // from, so the line has no length until its delay is over.
        var tip = from;
        var line = Node.Add("Line").With(new Drawing(painter =>
        {
            // The shadow is painted first so that the chalk covers it. Its offset shrinks with the
            // width: a line half of LineWidth gets half the offset.
            painter.Line(from + ShadowOffset * width / LineWidth, tip + ShadowOffset * width / LineWidth, ShadowColor, width);
            painter.Line(from, tip, color, width);
        }));
        var grow = new Clip()
            .Track(share => tip = Vector2.Lerp(from, to, share), (delay, 0f), (delay + seconds, 1f, Ease.Linear));
        return line.With(new Animator { Initial = "Grow", ["Grow"] = grow });
    }
}
