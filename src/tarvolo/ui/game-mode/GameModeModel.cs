/*
 * Holds the set-up of a game while it is being chosen, and starts the game or tournament from it.
 * The constructor copies the session's last choices into observables that a view model can watch.
 * Changes of mode and robot level are written back to the session as they happen, while the seat
 * count is only handed over by StartPlayGame. The tournament flag and each change of the count
 * lead to UpdateAddAndRemoveStatuses, which decides whether seats can still be added or removed.
 */
namespace Tarvolo.UI.Models.GameMode;

/// <summary>The choices made before a single game or a tournament. Mode and robot level reach the session at once.</summary>
public sealed class GameModeModel : MvvmModelBase
{
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly DataFacade _dataFacade = DiContainer.Resolve<DataFacade>();
    private readonly IAnalytics _analytics = DiContainer.Resolve<IAnalytics>();

    public GameModeModel()
    {
        GameType = new(Session.ActiveGameType);
        IsPlayersSettingsMode = new(Session.IsPlayersSettingsMode);
        PlayersCount = new(Session.PlayersForGameModeSearch);
        // One seat belongs to the person, so four seats mean three robots. ChangeUnitsCount moves
        // both counts by the same step to keep it so.
        RobotsCount = new(PlayersCount - 1);
        RobotsDifficultyLevel = new(Session.LastBotDifficultyLevel);
        IsTournament.Subscribe(_ => UpdateAddAndRemoveStatuses());
    }

    public Observable<GameType> GameType { get; }
    public Observable<bool> IsTournament { get; } = new();

    /// <summary>People share the screen, rather than one person facing robots.</summary>
    public Observable<bool> IsPlayersSettingsMode { get; }

    /// <summary>The seats, in either mode.</summary>
    public Observable<int> PlayersCount { get; }

    public Observable<int> RobotsCount { get; }
    public Observable<int> RobotsDifficultyLevel { get; }
    public Observable<bool> IsAddButtonAvailable { get; } = new();
    public Observable<bool> IsRemoveButtonAvailable { get; } = new();
    public Observable<int> AddButtonStep { get; } = new(1);
    public Observable<int> RemoveButtonStep { get; } = new(1);

    private SessionData Session => _dataFacade.SessionData;

    public void AddSomeUnits() => ChangeUnitsCount(+1);

    public void RemoveSomeUnits() => ChangeUnitsCount(-1);

    /// <summary>
    /// Does not clamp the count: the caller has to stay within the allowed range, which the two
    /// availability flags describe.
    /// </summary>
    public void ChangeUnitsCount(int step)
    {
        // Sent before the count changes, so that the old value can still be read. Going from 3
        // with a step of 1 reports 3 and 4.
        _analytics.SendEvent(new AnalyticEvent("players_count_picked", new Dictionary<string, object>
        {
            ["prev_players_count"] = (long)PlayersCount.Value,
            ["new_players_count"] = (long)PlayersCount.Value + step,
        }));
        PlayersCount.Value += step;
        RobotsCount.Value += step;
        UpdateAddAndRemoveStatuses();
    }

    /// <summary>
    /// Assignments run from right to left: this model's value changes first and the session's
    /// second.
    /// </summary>
    public void ChangePlayerRobotMode() =>
        Session.IsPlayersSettingsMode.Value = IsPlayersSettingsMode.Value = !IsPlayersSettingsMode.Value;

    public void SetRobotsDifficultyLevel(int level) => Session.LastBotDifficultyLevel.Value = RobotsDifficultyLevel.Value = level;

    public void BackToMainMenu() => _uiManager.BackToMainMenu();

    public void StartPlayGame()
    {
        var isVsBots = !IsPlayersSettingsMode.Value;
        if (IsTournament)
        {
            // Picks left from an earlier tournament must go before the new one starts.
            Session.PersonalisedGameListForTournament.Clear();
            if (Session.StartNewTournament(PlayersCount, picks: [], isVsBots, RobotsDifficultyLevel))
                _uiManager.GoToTournament();
            // Leaves even when the tournament did not start, so that a refusal does not fall
            // through to a single game.
            return;
        }
        var level = (BotDifficultyLevel)RobotsDifficultyLevel.Value;
        // The game's data has to be in place before the UI is told to start it.
        _dataFacade.InitNewActiveGame(new ActiveGameData(GameType, PlayersCount, isVsBots, level));
        _uiManager.StartGame();
    }

    /// <summary>
    /// Compares the count with the ends of the allowed range. With 2, 3 and 4 allowed, only adding
    /// is possible at 2, both at 3 and only removing at 4. The list must not be empty, or Max and
    /// Min throw. The enum is written with its namespace because the GameType property hides its
    /// name here.
    /// </summary>
    private void UpdateAddAndRemoveStatuses()
    {
        // A tournament is not bound by whichever minigame was looked at last.
        var game = IsTournament ? CustomTypes.GameType.None : GameType.Value;
        var allowed = _dataFacade.SettingsData.GetExternalSettingsForGame(game)!.CorrectPlayerCountsForGame;
        IsAddButtonAvailable.Value = PlayersCount < allowed.Max();
        IsRemoveButtonAvailable.Value = PlayersCount > allowed.Min();
    }
}
