/*
 * Holds one cell's place, owner and chalk mark, and gives taps and bot moves a common way into the
 * game. UpdateVisual must run first, since it creates the Figure that later calls draw on; InitBox
 * then supplies the callback and the game logic. A tap or a bot's choice goes through
 * PlayerPlacedFigureOnBox to that callback, which draws the mark and records the owner.
 */
namespace Tarvolo.Games.TicTacToe;

/// <summary>A cell of the board.</summary>
internal sealed class TicTacToeFigurePlacer(Effects effects) : HitArea
{
    public const int EmptyFigure = -99;

    private const float FigureShare = 0.86f;
    private const float CornerShare = 0.12f;

    private static readonly Color BackgroundColor = TicTacToeBoardGenerating.Chalk.WithAlpha(0.055f);

    private Action<TicTacToeFigurePlacer>? _onBoxClick;
    private TicTacToeGameCoreLogic? _logic;

    public GridPoint FigureBoxCoordinate { get; private set; }
    public ChalkFigure Figure { get; private set; } = null!;
    public int PlayerFigureID { get; private set; } = EmptyFigure;
    public bool FigureArePlaced => PlayerFigureID != EmptyFigure;

    private bool TakesTap => !FigureArePlaced && _logic is { AwaitsTap: true };

    /// <summary>Takes its place on a board whose middle is its parent's; every other cell is washed with chalk.</summary>
    public void UpdateVisual(float cellSize, GridPoint coordinate, GridPoint boardSize)
    {
        FigureBoxCoordinate = coordinate;
        // Centres the grid on the parent: with 3 columns the middle index is (3 - 1) / 2 = 1, so
        // columns 0, 1 and 2 lie at -1, 0 and 1 cell sizes.
        Node.At((coordinate.ToVector() - (boardSize.ToVector() - Vector2.One) / 2f) * cellSize).Sized(cellSize, cellSize);
        if (int.IsOddInteger(coordinate.X + coordinate.Y))
            Node.WithShape(BackgroundColor, radius: cellSize * CornerShare);
        var look = Node.Add("Figure").Ordered(2);
        Figure = look.Attach(new ChalkFigure(look, cellSize * FigureShare, effects));
    }

    public void InitBox(Action<TicTacToeFigurePlacer> onBoxClick, TicTacToeGameCoreLogic logic)
    {
        _onBoxClick += onBoxClick;
        _logic = logic;
    }

    public void PlayerPlacedFigureOnBox()
    {
        if (!FigureArePlaced)
            _onBoxClick?.Invoke(this);
    }

    public void UpdateBoxInfo(int playerId) => PlayerFigureID = playerId;

    public void UpdateFigureImage(int playerId) => Figure.Show(Seats.Of(playerId));

    protected override void OnClick(Pointer pointer)
    {
        if (TakesTap)
            PlayerPlacedFigureOnBox();
    }

    protected override void OnAnimate()
    {
        // A placed cell is skipped so that the preview cannot replace its mark; a free one passes
        // null as soon as the pointer leaves or taps stop counting.
        if (!FigureArePlaced)
            Figure.Preview(TakesTap && (IsHovered || IsPressed) ? Seats.Of(_logic!.CurrentPlayerId) : null);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _onBoxClick = null;
    }
}
