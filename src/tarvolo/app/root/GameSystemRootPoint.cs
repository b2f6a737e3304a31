/*
 * Drives a play through its states. StartGame checks that none is active and loads the scene,
 * RegisterStartedGame sets the game's logic going, and EndGame ranks the players, books their
 * points and reports the result. Restarting or leaving clears the minigame's container first.
 * Session.State guards the order, and the totals in the session outlive the single play.
 */
using Tarvolo.Games;
using static Tarvolo.GlobalDataFacade.SessionData;

namespace Tarvolo.SystemRoot;

/// <summary>The one place where a minigame is started, restarted, ended and left.</summary>
public sealed class GameSystemRootPoint
{
    /// <summary>For a tournament's last two slots and its deciders, so that those behind can still catch up.</summary>
    private const int LateGameMultiplier = 2;

    private readonly DataFacade _dataFacade = DiContainer.Resolve<DataFacade>();
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();

    private SessionData Session => _dataFacade.SessionData;
    private ActiveGameData Game => _dataFacade.ActiveGameData;

    /// <summary>
    /// Slots count from 1. With a roadmap of 5, slots 4 and 5 count double, and so does any decider
    /// from 6 on.
    /// </summary>
    public static bool CountsDouble(int tournamentSlot) => tournamentSlot >= GlobalSettings.GamesInTournamentMainRoadmap - 1;

    /// <summary>Loads the scene of the play that is installed in the facade.</summary>
    public void StartGame()
    {
        if (Session.State == GameState.Active)
        {
            Log.Error("Try to start some game while another game is active");
            return;
        }
        // Totals are comparable only within one kind of game, so going from two players to three,
        // or from people to bots, starts them at 0.
        if (Game.IsThisGameVsBots != Session.IsScoringWithBots || Game.PlayersCount != Session.PlayerCountForScoring)
        {
            Session.ResetAllScore();
            Session.IsScoringWithBots = Game.IsThisGameVsBots;
            Session.PlayerCountForScoring = Game.PlayersCount;
        }
        Session.PlayersForGameModeSearch.Value = Game.PlayersCount;
        Session.State = GameState.Active;
        Scenes.Load(_dataFacade.SettingsData.GetExternalSettingsForGame(Game.GameType)!.SceneName);
    }

    /// <summary>
    /// The logic starts before the start event is built, so that event sees the play already under
    /// way.
    /// </summary>
    public void RegisterStartedGame(IGameCoreLogic logic)
    {
        _uiManager.GameStarted();
        logic.StartGame();
        logic.TrackStartGameInAnalytic();
    }

    public void EndGame(IGameCoreLogic logic)
    {
        if (Session.State != GameState.Active)
        {
            Log.Error("Try to end game, but it no active");
            return;
        }
        // Set before anything is booked, so a second call for the same play is turned away above
        // and cannot add points twice.
        Session.State = GameState.Ended;
        // Moves on before the booking, and BookPoints subtracts 1 to get back to the slot just
        // played.
        if (Session.IsTournamentRunning)
            Session.CurrentTournamentNextGameIndex.Value++;
        // The order matters: the points depend on the places, and the finish event reports totals
        // that include the points.
        Game.CalculatePlaces();
        BookPoints();
        logic.TrackEndGameInAnalytic();
    }

    public void RestartGame()
    {
        // StartGame refuses to run while the state is Active, so a play restarted midway must give
        // that state up first.
        Session.State = GameState.None;
        MinigameDiContainer.FullClear();
        Game.Restart();
        StartGame();
    }

    public void ExitToMainMenu() => LeaveFor(_uiManager.BackToMainMenu);

    public void ReturnToTournamentScreen() =>
        LeaveFor(Session.IsTournamentEnded ? _uiManager.GoToTournamentResult : _uiManager.GoToTournament);

    /// <summary>The home button: nothing is booked, and a tournament stays at its slot.</summary>
    public void ForceExitFromGame()
    {
        // With the state no longer Active, a late EndGame is refused and the next StartGame is let
        // through.
        Session.State = GameState.Ended;
        LeaveFor(Session.IsTournamentRunning ? _uiManager.GoToTournament : _uiManager.BackToMainMenu);
    }

    private static void LeaveFor(Action openScreen)
    {
        // Runs before the new screen opens, so nothing registered for the old play is left in the
        // container by then.
        MinigameDiContainer.FullClear();
        openScreen();
        Scenes.Load(SceneTable.EmptyScene);
    }

    private void BookPoints()
    {
        // The row is chosen by player count and lists rewards from first place down. Place 2 reads
        // entry 1, and a reward of 3 there becomes 6 in a double slot.
        var rewards = _dataFacade.SettingsData.MultiSettings.RewardsBasedByPlace.RowFor(Game.PlayersCount);
        var playedSlot = Session.CurrentTournamentNextGameIndex.Value - 1;
        var multiplier = CountsDouble(playedSlot) ? LateGameMultiplier : 1;
        for (var id = 1; id <= Game.PlayersCount; id++)
            Session.AddScoreToPlayer(id, rewards[Game.GetTeamScoringPlace(id).Value - 1] * multiplier);
    }
}
