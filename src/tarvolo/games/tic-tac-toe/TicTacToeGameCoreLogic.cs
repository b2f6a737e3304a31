/*
 * Runs a match as a small state machine fed by the cells' callbacks. StartGame reads the settings,
 * builds the board, draws the first player and creates the bots; from then on a chosen cell
 * reaches Place, which marks it and either ends the match or passes the turn. OnUpdate moves the
 * timed states on, from PauseBeforeTurn to WaitTurn and from EndingGame to Ended. Human taps count
 * only in WaitTurn, while bots act through a delayed call.
 */
using Tarvolo.Games.TicTacToe.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.TicTacToe;

/// <summary>Players take turns to mark a cell; the first to complete a line wins.</summary>
internal sealed class TicTacToeGameCoreLogic(SeatHud hud, TicTacToeBoardGenerating boardBuilder)
    : GameCoreLogicBase<TicTacToeSettingsRoute>(hud)
{
    private readonly TimedState<GameState> _state = new();
    private readonly List<TicTacToeBot> _bots = [];
    private TicTacToeSettings _ticTacToeSettings = null!;

    public enum GameState { PauseBeforeTurn = 1, WaitTurn, EndingGame, Ended }

    public GameState State => _state.Value;
    public int CurrentPlayerId { get; private set; }
    public TicTacToeGameBoardHandler Board { get; private set; } = null!;
    public GameSettings CurrentGameSettings { get; private set; } = null!;

    /// <summary>Whether a tap on an empty cell would place a figure now.</summary>
    public bool AwaitsTap => State == GameState.WaitTurn && !GameData.IsBot(CurrentPlayerId);

    public override void StartGame()
    {
        base.StartGame();
        _ticTacToeSettings = Settings.GetGameSettings(GameData.GameType)!;
        CurrentGameSettings = _ticTacToeSettings.GetCurrentGameSettings(GameData.PlayersCount);
        Board = new TicTacToeGameBoardHandler(boardBuilder.BoardGenerate(CurrentGameSettings));
        CurrentPlayerId = TurnOrder.DrawFirst(GameData.PlayersCount);
        foreach (var cell in Board.FreePlacers)
            cell.InitBox(Place, this);
        Hud.ShowTurn(CurrentPlayerId);

        var botSettings = _ticTacToeSettings.GetBotSettings(GameData.BotsDifficultyLevel);
        _bots.AddRange(BotSeats.Select(
            seat => new TicTacToeBot(Board, CurrentGameSettings, botSettings, seat.Id, GameData.PlayersCount)));
        // The bots must exist by now, because StartBotTurn looks up the current one at once and
        // not when the delay ends.
        if (GameData.IsBot(CurrentPlayerId))
            StartBotTurn();
        _state.Value = GameState.PauseBeforeTurn;
    }

    protected override void OnUpdate()
    {
        _state.Tick();
        if (State == GameState.PauseBeforeTurn && _state.Elapsed > _ticTacToeSettings.PauseBeforeStartTurn)
        {
            _state.Value = GameState.WaitTurn;
        }
        else if (State == GameState.EndingGame && _state.Elapsed > _ticTacToeSettings.PauseBeforeEndGame)
        {
            EndGame();
            _state.Value = GameState.Ended;
        }
    }

    protected override void OnEndGame()
    {
        Sounds.PlayEvent(SoundLibrary.Event(TicTacToeSound.Win));
        foreach (var cell in Board.FreePlacers)
            cell.Enabled = false;
    }

    private void Place(TicTacToeFigurePlacer cell)
    {
        Sounds.PlayEvent(SoundLibrary.Event(TicTacToeSound.Write));
        Board.UpdatedPlacer(cell);
        cell.UpdateFigureImage(CurrentPlayerId);
        // The owner must be recorded before the win test, which needs this cell to belong to the
        // player.
        cell.UpdateBoxInfo(CurrentPlayerId);

        // Tested before the count of free cells, so a line completed by the last free cell is a
        // win and not a draw.
        if (Board.CurrentPlayerIsWin(cell.FigureBoxCoordinate, CurrentGameSettings.FigureInARow, CurrentPlayerId) is { } line)
        {
            boardBuilder.GenerateWinLine(line, Seats.Of(CurrentPlayerId), _ticTacToeSettings);
            SetScore(CurrentPlayerId, 1);
            _state.Value = GameState.EndingGame;
        }
        else if (Board.HaveFreeFigurePlacers)
        {
            SwitchTurn();
        }
        else
        {
            boardBuilder.ShowDraw();
            _state.Value = GameState.EndingGame;
        }
    }

    private void SwitchTurn()
    {
        CurrentPlayerId = TurnOrder.Next(CurrentPlayerId, GameData.PlayersCount);
        Hud.ShowTurn(CurrentPlayerId);
        // A bot's turn leaves the state as it is: AwaitsTap is false for a bot in any state, and
        // the bot's move does not wait for WaitTurn.
        if (GameData.IsBot(CurrentPlayerId))
            StartBotTurn();
        else
            _state.Value = GameState.PauseBeforeTurn;
    }

    /// <summary>
    /// First throws if no bot holds the current seat, so call this only after IsBot has confirmed
    /// it.
    /// </summary>
    private void StartBotTurn() =>
        After(Rng.Rules.Within(_ticTacToeSettings.DelayToTurn), _bots.First(bot => bot.PlayerId == CurrentPlayerId).BotTurn);
}
