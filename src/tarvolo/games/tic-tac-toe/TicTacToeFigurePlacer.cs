namespace Tarvolo.Games.TicTacToe;

/// <summary>A cell of the board.</summary>
internal sealed class TicTacToeFigurePlacer(GridPoint coordinate, ChalkFigure figure) : HitArea
{
    public const int EmptyFigure = -99;

    private Action<TicTacToeFigurePlacer>? _onBoxClick;
    private TicTacToeGameCoreLogic? _logic;

    public GridPoint FigureBoxCoordinate => coordinate;
    public ChalkFigure Figure => figure;
    public int PlayerFigureID { get; private set; } = EmptyFigure;
    public bool FigureArePlaced => PlayerFigureID != EmptyFigure;

    private bool TakesTap => !FigureArePlaced && _logic is { AwaitsTap: true };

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

    public void UpdateFigureImage(int playerId) => figure.Show(Seats.Of(playerId));

    protected override void OnClick(Pointer pointer)
    {
        if (TakesTap)
            PlayerPlacedFigureOnBox();
    }

    protected override void OnAnimate()
    {
        if (!FigureArePlaced)
            figure.Preview(TakesTap && (IsHovered || IsPressed) ? Seats.Of(_logic!.CurrentPlayerId) : null);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _onBoxClick = null;
    }
}
