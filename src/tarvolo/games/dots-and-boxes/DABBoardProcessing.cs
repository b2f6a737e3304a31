/*
 * Joins the rules of the grid to what is seen and touched on the board. Call InitData, then
 * GenerateBoard, which creates the grid and all nodes, and then SubscribeEvents, which needs that
 * grid. A player's press goes through InputProcessing, OnPointerDown and TryPlaceLine, a bot's
 * move through TryPlaceLineBot; both end in GridBoxes.TryAddLine. Its events come back to
 * OnAddLine and OnBoxMade, which draw the line, fill the box and end the game with the last one.
 */
using Line = Tarvolo.Games.DotsAndBoxes.DABGridBoxes.Line;
using Sound = Tarvolo.Sounds.Games.DotsAndBoxes;

namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>Lays the board out in its node's box, turns touches into lines and shows what they do.</summary>
internal sealed class DABBoardProcessing(SquaredPaper paper, IReadOnlyList<FeltPen> pens, Effects effects) : Component
{
    /// <summary>The board lies in the world, so that it keeps to its sheet, but its boxes measure whole canvas units.</summary>
    private const float CanvasUnit = 1f / 60f;

    /// <summary>
    /// Taken off the whole width and height, so about half of it is left on each side.
    /// </summary>
    private const float SideBoardSpaceOffset = 130f * CanvasUnit;
    private const float DotShareOfBox = 50f / 162f;
    private const float LineOverlap = 2f * CanvasUnit;
    private const float HoverOpacity = 0.5f;
    private const float PointedOpacity = 0.25f;
    private const float RippleSecondsPerDot = 0.035f;
    private const int LineOrder = 2, DotOrder = 3;

    private static readonly Color FirstBoxColor = Color.White.WithAlpha(0f);
    private static readonly Color SecondBoxColor = Color.Hex(0xD9D2EE, 0.35f);

    private readonly Dictionary<GridPoint, Node> _dots = [];
    private readonly Dictionary<GridPoint, DABBox> _boxes = [];
    private readonly Dictionary<Line, DABLineTapCatcher> _tapAreas = [];
    private DotsAndBoxesCoreLogic _logic = null!;
    private GridPoint _boardSizeByDots;
    private DABGrid _grid = null!;
    /// <summary>
    /// The line entered last during the player's turn, pressed or not; a release uses it up.
    /// </summary>
    private Line? _hoverLine;
    private DABLine _hoverDrawing = null!;
    /// <summary>
    /// Boxes still open; the game ends when it reaches zero.
    /// </summary>
    private int _boxCount;
    private Action? _onEnd;

    public DABGridBoxes GridBoxes { get; private set; } = null!;
    public IReadOnlyDictionary<Line, DABLineTapCatcher> TapAreas => _tapAreas;
    public bool PointerDown { get; private set; }

    /// <summary>The last line closed a box, so the turn stays.</summary>
    public bool BoxWasMade { get; private set; }

    public bool IsPlayerTurn => _logic.IsPlayerTurn;

    private float DotWidth => _grid.CellSize * DotShareOfBox;

    public void InitData(DotsAndBoxesSettings settings, DotsAndBoxesCoreLogic logic, int playersCount) =>
        (_logic, _boardSizeByDots) = (logic, settings.GetBoardSize(playersCount));

    public void GenerateBoard()
    {
        GridBoxes = new DABGridBoxes(_boardSizeByDots);
        GridBoxes.OnAddLineEvent += OnAddLine;
        GridBoxes.OnBoxMadeEvent += OnBoxMade;

        var boxes = GridBoxes.Boxes.ToVector();
        var room = (Node.Size - new Vector2(SideBoardSpaceOffset)) / boxes;
        // Rounds to whole canvas units: 2.51 is 150.6 units and becomes 151.
        var boxSize = MathF.Round(MathF.Min(room.X, room.Y) / CanvasUnit) * CanvasUnit;
        // The origin is the bottom-left dot, placed so that the board is centred on the node: 4 by
        // 3 boxes of size 2 start at (-4, -3).
        _grid = new DABGrid(boxSize, -boxes * boxSize / 2f);
        paper.RuleFor(_grid);

        foreach (var dot in _boardSizeByDots.Cells())
            _dots[dot] = AddDot(dot);
        foreach (var line in GridBoxes.Lines)
            _tapAreas[line] = AddTapArea(line);
        foreach (var box in GridBoxes.Boxes.Cells())
            _boxes[box] = AddBox(box);
        _boxCount = _boxes.Count;
        _hoverDrawing = AddLineDrawing();
        // The pen keeps the condition and not its result, so it can follow the turn as the game
        // goes on.
        foreach (var seat in _logic.PlayingSeats)
            pens[seat.Index].LayOut(isInHand: () => _logic.CurrentSeat == seat && !_logic.IsOver);
    }

    public void SubscribeEvents(Action onScore, Action onTurnOver, Action onEnd)
    {
        GridBoxes.AddScoreForPlayer += onScore;
        GridBoxes.OnTurnOverEvent += onTurnOver;
        // Added after the caller's handler and so run after it: during onTurnOver, BoxWasMade
        // still has its old value.
        GridBoxes.OnTurnOverEvent += () => BoxWasMade = false;
        _onEnd = onEnd;
    }

    public void InputProcessing(Line line)
    {
        if (IsPlayerTurn)
            _hoverLine = line;
    }

    /// <summary>
    /// A press outside the player's turn is ignored, and one already held stays held.
    /// </summary>
    public void OnPointerDown() => PointerDown |= IsPlayerTurn;

    public void TryPlaceLine()
    {
        if (!IsPlayerTurn)
            return;
        PointerDown = false;
        // With no line entered, or one already drawn, nothing is placed and the turn does not
        // pass.
        if (_hoverLine is { } line)
            GridBoxes.TryAddLine(line);
        _hoverLine = null;
    }

    /// <summary>
    /// Skips the check for the player's turn, so the caller must know that it is the bot's. A drawn
    /// line is ignored here too.
    /// </summary>
    public void TryPlaceLineBot(Line line) => GridBoxes.TryAddLine(line);

    public void ShowResult(Func<Seat, bool> hasWon)
    {
        foreach (var box in _boxes.Values)
            box.ShowResult(hasWon);
    }

    protected override void OnAnimate()
    {
        // While the pointer is down the preview keeps to the line entered last, even if the
        // pointer has left it; otherwise it shows the fainter line under the pointer. If nothing
        // has been entered, a held pointer falls back on the hovered line as well.
        var held = PointerDown ? _hoverLine : null;
        var shown = held ?? (Input.Hovered as DABLineTapCatcher)?.Line;
        _hoverDrawing.Node.Active = shown is { } line && IsPlayerTurn && !GridBoxes.DoesLineExist(line);
        if (_hoverDrawing.Node.Active)
            Lay(_hoverDrawing, shown!.Value).Node.Opacity = held is null ? PointedOpacity : HoverOpacity;
    }

    /// <summary>
    /// Raised before the boxes are checked and the turn passes, so the current seat is still the
    /// one that drew the line.
    /// </summary>
    private void OnAddLine(Line line)
    {
        _logic.Sounds.PlayEvent(SoundLibrary.Event(Sound.PlaceLine));
        Lay(AddLineDrawing(), line).Place(line.Horizontal);
        // TapAreas therefore holds free lines only. The area is sure to be found, because
        // TryAddLine announces a line once.
        _tapAreas.Remove(line, out var tapArea);
        tapArea!.Node.Hidden().Destroy();

        var (start, end) = (_dots[line.Start], _dots[line.End]);
        pens[_logic.CurrentSeat.Index].Stroke(start.Position, end.Position);
        start.Punch(0.45f);
        // The far dot waits until the pen has reached the start and drawn the stroke, so it jumps
        // as the pen arrives.
        After(FeltPen.ReachSeconds + FeltPen.StrokeSeconds, () => end.Punch(0.45f));
    }

    /// <summary>
    /// Runs once for each box, so twice for a line that closes two.
    /// </summary>
    private void OnBoxMade(GridPoint corner)
    {
        _logic.Sounds.PlayEvent(SoundLibrary.Event(Sound.FillColor));
        var box = _boxes[corner];
        box.Fill(_logic.CurrentSeat, _logic.CurrentPlayerColorForBox);
        effects.Stars(box.Node.Position, _logic.CurrentPlayerColor);
        effects.PopText(box.Node.Position + Vector2.Up, "+1", _logic.CurrentPlayerColor, size: 1.3f);
        // The score event comes before this one for each box, so onEnd already sees the last point
        // counted.
        if (--_boxCount == 0)
            _onEnd?.Invoke();
        else
            BoxWasMade = true;
    }

    /// <summary>
    /// The dots appear in a diagonal wave from the bottom left: dot (3, 2) waits 5 * 0.035 = 0.175
    /// seconds.
    /// </summary>
    private Node AddDot(GridPoint dot) => Node.Add("Dot").At(_grid.PositionOf(dot)).Ordered(DotOrder)
        .WithSprite("dots-and-boxes/dot", DotWidth).PopIn((dot.X + dot.Y) * RippleSecondsPerDot);

    // Stood on their corners, the squares tile the board, and a touch means the nearest line.
    private DABLineTapCatcher AddTapArea(Line line) => Node.Add("TapArea").At(_grid.MiddleOf(line)).Turned(45f)
        .Sized(new Vector2(_grid.CellSize / MathF.Sqrt(2f))).Attach(new DABLineTapCatcher(line));

    private DABBox AddBox(GridPoint box)
    {
        var size = new Vector2(_grid.CellSize);
        var node = Node.Add("Box").At(_grid.PositionOf(box) + size / 2f).Sized(size);
        return node.Attach(new DABBox(node.Attach(new Shape((box.X + box.Y) % 2 == 0 ? FirstBoxColor : SecondBoxColor))));
    }

    private DABLine AddLineDrawing()
    {
        // In a box of 162 canvas units a dot measures 50, so the line is 52 thick and 214 long,
        // which covers the dots at both ends.
        var thickness = DotWidth + LineOverlap;
        var node = Node.Add("Line").Ordered(LineOrder).Sized(_grid.CellSize + thickness, thickness);
        return node.Attach(new DABLine(node));
    }

    /// <summary>
    /// Serves the preview and the final lines alike. The drawing is built lying flat, so only a
    /// vertical line is turned.
    /// </summary>
    private DABLine Lay(DABLine drawing, Line line)
    {
        drawing.Node.At(_grid.MiddleOf(line)).Turned(line.Horizontal ? 0f : 90f);
        drawing.Paint(_logic.CurrentPlayerColor);
        return drawing;
    }
}
