/*
 * Runs the tournament side of the session: draws the minigames, records who plays and tracks the
 * current slot. StartNewTournament and GenerateNewTournamentGamesList both draw through DrawGames,
 * which filters the settings rows, picks by weight and fills the main and decider lists. The slot
 * index doubles as the running state, so starting sets it last and ending returns it to 0.
 */
namespace Tarvolo.GlobalDataFacade;

public sealed partial class SessionData
{
    private const int Slots = GlobalSettings.GamesInTournamentMainRoadmap;

    /// <summary>0 without a tournament; else the slot in play, counted from 1, and past the last slot in deciders.</summary>
    public Observable<int> CurrentTournamentNextGameIndex { get; } = new(0);

    public Observable<int> CurrentTournamentPlayersCount { get; } = new(GlobalSettings.MaxPlayers);
    public Observable<bool> CurrentTournamentIsPlayVsBots { get; } = new(true);
    public Observable<int> CurrentTournamentBotsLevel { get; } = new((int)BotDifficultyLevel.Standard);
    public long TournamentId { get; set; }
    public float TournamentStartGlobalTime { get; private set; }

    /// <summary>The minigames that the player picked on the edit screen.</summary>
    public List<GameType> PersonalisedGameListForTournament { get; set; } = [];

    public bool IsGameListPersonalised { get; private set; }
    public List<GameType> GameListForTournament { get; private set; } = [];
    public List<GameType> GameListForTournamentDeciders { get; private set; } = [];

    public bool IsTournamentRunning => CurrentTournamentNextGameIndex.Value > 0;
    /// <summary>
    /// Passing the last slot is not enough: while several players share the lead, the tournament
    /// goes on into deciders.
    /// </summary>
    public bool IsTournamentEnded => CurrentTournamentNextGameIndex.Value > Slots && CurrentLeaders.Count == 1;

    private MultiSettingsData Shared => settingsData.MultiSettings;

    /// <summary>False, with an error logged and nothing changed, when no minigame can be drawn.</summary>
    public bool StartNewTournament(int playersCount, IReadOnlyCollection<GameType> picks, bool isVsBots, int botsLevel)
    {
        // The one step that can refuse, so it comes before any other state is touched.
        if (!DrawGames(picks, playersCount))
            return false;
        TournamentId = Stamp.NewId();
        TournamentStartGlobalTime = Stamp.SessionTime();
        // Keeps the search count equal to this tournament's, as GenerateNewTournamentGamesList
        // draws for that count.
        PlayersForGameModeSearch.Value = playersCount;
        CurrentTournamentPlayersCount.Value = playersCount;
        CurrentTournamentIsPlayVsBots.Value = isVsBots;
        CurrentTournamentBotsLevel.Value = botsLevel;
        ResetAllScore();
        // Makes IsTournamentRunning true, so the players, bots and scores are set before it.
        // Leading empty slots are skipped: with 2 of them, play starts at slot 3.
        CurrentTournamentNextGameIndex.Value = Shared.EmptyTournamentSlots + 1;
        _analytics.SendEvent(new StartTournamentEvent());
        return true;
    }

    /// <summary>With no picks, draws from all minigames.</summary>
    public void GenerateNewTournamentGamesList(IReadOnlyCollection<GameType> picks) =>
        DrawGames(picks, PlayersForGameModeSearch.Value);

    /// <summary>
    /// Clears only the index and the scores; the drawn lists and the tournament's id remain.
    /// </summary>
    public void EndCurrentTournament()
    {
        CurrentTournamentNextGameIndex.Value = 0;
        ResetAllScore();
    }

    /// <summary>No minigame comes twice until all have come once.</summary>
    private static List<GameType> DrawByWeight(GameModeSetting[] rows, int count)
    {
        var drawn = new List<GameType>(count);
        var bag = new RandomListWithWeights<GameType>(rows.Length);
        while (drawn.Count < count)
        {
            // Picks leave the bag, so it is refilled when empty: 3 rows and 7 draws give each
            // minigame twice and one a third time.
            if (bag.Count() == 0)
                Array.ForEach(rows, row => bag.Add(row.GameType, row.TournamentWeight));
            drawn.Add(bag.PickRandom(deleteAfterPick: true));
        }
        // Heavy rows tend to be drawn early, and shuffling evens out their positions. It covers
        // the whole list, so repeats can end up side by side.
        Rng.Rules.Shuffle(drawn);
        return drawn;
    }

    private bool DrawGames(IReadOnlyCollection<GameType> picks, int playersCount)
    {
        var rows = EligibleRows(picks, playersCount);
        if (rows.Length == 0)
        {
            Log.Error($"No minigame is eligible for a tournament of {playersCount}");
            return false;
        }
        var emptySlots = Shared.EmptyTournamentSlots;
        IsGameListPersonalised = picks.Count > 0;
        // Empty slots lead the list as None, keeping its length at Slots; with 2 empty slots, two
        // fewer minigames are drawn.
        GameListForTournament = [.. Enumerable.Repeat(GameType.None, emptySlots), .. DrawByWeight(rows, Slots - emptySlots)];
        // Deciders get every eligible row, not only the minigames that were drawn.
        GameListForTournamentDeciders = [.. rows.Select(row => row.GameType)];
        if (!profileData.IsFirstTournamentGameListGenerated)
        {
            if (FirstTournamentListFits(playersCount))
                GameListForTournament = [.. Shared.GameModesForFirstTournament];
            // Set even when the prepared list does not fit, so only the first successful draw can
            // use that list.
            profileData.IsFirstTournamentGameListGenerated = true;
        }
        return true;
    }

    private GameModeSetting[] EligibleRows(IReadOnlyCollection<GameType> picks, int playersCount)
    {
        var eligible = Array.FindAll(Shared.GameModesSettings, row =>
            row is { AvailableLevel: GameTypeAvailableLevel.Available, TournamentWeight: > 0 }
            && SceneTable.Allows(row.GameType, playersCount));
        // If none of the picks is eligible, or there are none, the draw falls back to all eligible
        // rows.
        var picked = Array.FindAll(eligible, row => picks.Contains(row.GameType));
        return picked.Length > 0 ? picked : eligible;
    }

    private bool FirstTournamentListFits(int playersCount)
    {
        var games = Shared.GameModesForFirstTournament;
        // The prepared list must fill the slots exactly and may hold None only in the leading
        // empty ones: with 2 of those, None at index 1 passes this check and at index 2 fails.
        return games.Length == Slots
            && !games.Skip(Shared.EmptyTournamentSlots).Contains(GameType.None)
            && games.All(game => SceneTable.Allows(game, playersCount));
    }
}
