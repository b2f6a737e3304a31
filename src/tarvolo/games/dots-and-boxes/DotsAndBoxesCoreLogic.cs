/*
 * Runs a match of joining dots from the first draw to the result. StartGame lays out the board and
 * hands it three callbacks, which add points, pass the turn and end the game. Turns begin in
 * StartTurn, which shows whose turn it is and runs the bot's routine if a bot holds the seat. Init
 * has to come before StartGame, since it fills the colours and gives the board its settings.
 */
using Tarvolo.Games.DotsAndBoxes.Bots;
using Sound = Tarvolo.Sounds.Games.DotsAndBoxes;

namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>Players take turns to join two dots; whoever closes a box scores it and goes again.</summary>
internal sealed class DotsAndBoxesCoreLogic(
    SeatHud hud, DABBoardProcessing boardProcessing, DABBoardInteraction boardInteraction,
    ColorByTypePair[] colorForBoxByTypePairs)
    : GameCoreLogicBase<DotsAndBoxesSettings>(hud)
{
    private ColorLibrary _colorLibrary = null!;
    private Dictionary<ColorType, Color> _colors = null!;
    private DotsAndBoxesBot _bot = null!;

    public DABBoardProcessing Board => boardProcessing;
    public int CurrentPlayerId { get; private set; }
    public Seat CurrentSeat => Seats.Of(CurrentPlayerId);
    public bool IsPlayerTurn => !GameData.IsBot(CurrentPlayerId);
    public Color CurrentPlayerColor => _colorLibrary.GetPlayerColor(CurrentPlayerId);
    /// <summary>
    /// Seat index 2 looks up Player1 + 2; a type with no pair in the list gives white.
    /// </summary>
    public Color CurrentPlayerColorForBox => _colors.GetValueOrDefault(ColorType.Player1 + CurrentSeat.Index, Color.White);

    public override void StartGame()
    {
        base.StartGame();
        CurrentPlayerId = TurnOrder.DrawFirst(GameData.PlayersCount);
        Board.GenerateBoard();
        Board.SubscribeEvents(OnScoreAdd, NextPlayerTurn, EndGame);
        _bot = new DotsAndBoxesBot(Board, Settings.GetBotSettings(GameData.BotsDifficultyLevel));
        boardInteraction.Init(Board);
        StartTurn();
    }

    public void StartTurn()
    {
        Hud.ShowTurn(CurrentPlayerId);
        if (!IsPlayerTurn)
            Run(_bot.PlayTurn());
    }

    public void NextPlayerTurn()
    {
        // A bot left running would take the next player's quick box for its own, and draw again.
        StopRoutines();
        // The id moves on before StartTurn, which reads it to show the turn and to tell whether a
        // bot plays.
        CurrentPlayerId = TurnOrder.Next(CurrentPlayerId, GameData.PlayersCount);
        StartTurn();
    }

    public void OnScoreAdd()
    {
        AddScore(CurrentPlayerId);
        Sounds.PlayEvent(SoundLibrary.Event(Sound.Point));
    }

    protected override void Init()
    {
        base.Init();
        Board.InitData(Settings, this, GameData.PlayersCount);
        _colorLibrary = DiContainer.Resolve<SettingsAssetFacade>().ColorLibrary;
        _colors = colorForBoxByTypePairs.ToDictionary(pair => pair.ColorType, pair => pair.Color);
    }

    protected override void OnEndGame()
    {
        Sounds.PlayEvent(SoundLibrary.Event(Sound.Win));
        var best = PlayingSeats.Max(seat => ScoreOf(seat.Id));
        // Ties share the win: with scores of 5, 5 and 3, both seats on 5 pass the test.
        Board.ShowResult(seat => ScoreOf(seat.Id) == best);
    }
}
