namespace Tarvolo.GlobalDataFacade;

/// <summary>What lives for one run: the menus' last choices, the running totals and the tournament.</summary>
public sealed partial class SessionData(SettingsData settingsData, ProfileData profileData)
{
    private readonly IAnalytics _analytics = DiContainer.Resolve<IAnalytics>();
    private readonly PerPlayer _scores = new();
    private readonly PerPlayer _places = new();
    private readonly PerPlayer _freshScores = new();

    public enum GameState
    {
        None = 0,
        Active = 10,
        Ended = 99,
    }

    public GameState State { get; set; }
    public long SessionId { get; set; } = Stamp.NewId();
    public Observable<int> PlayersForGameModeSearch { get; } = new(settingsData.MultiSettings.StartPlayersForGameModeSearch);
    public Observable<int> LastBotDifficultyLevel { get; } = new((int)BotDifficultyLevel.Standard);

    /// <summary>The set-up screen offers people rather than robots.</summary>
    public Observable<bool> IsPlayersSettingsMode { get; } = new(true);

    /// <summary>The minigame last picked in the menus, which in a tournament is not the one being played.</summary>
    public Observable<GameType> ActiveGameType { get; } = new(GameType.None);

    /// <summary>With <see cref="PlayerCountForScoring"/>, the kind of game that the totals belong to.</summary>
    public bool IsScoringWithBots { get; set; }

    public int PlayerCountForScoring { get; set; }

    /// <summary>The players who share the highest total.</summary>
    public List<int> CurrentLeaders { get; } = [];

    public Observable<int> PlayerScore_1 => _scores[1];
    public Observable<int> PlayerScore_2 => _scores[2];
    public Observable<int> PlayerScore_3 => _scores[3];
    public Observable<int> PlayerScore_4 => _scores[4];

    public Observable<int> PlayerPlace_1 => _places[1];
    public Observable<int> PlayerPlace_2 => _places[2];
    public Observable<int> PlayerPlace_3 => _places[3];
    public Observable<int> PlayerPlace_4 => _places[4];

    public Observable<int> FreshPlayerScore_1 => _freshScores[1];
    public Observable<int> FreshPlayerScore_2 => _freshScores[2];
    public Observable<int> FreshPlayerScore_3 => _freshScores[3];
    public Observable<int> FreshPlayerScore_4 => _freshScores[4];

    public Observable<int> GetTeamScore(int playerId) => _scores[playerId];

    public Observable<int> GetTeamPlace(int playerId) => _places[playerId];

    /// <summary>Hands a menu the points added since one last showed them, by seat, and counts from 0 again.</summary>
    public void MoveFreshScoresTo(params ReadOnlySpan<Observable<int>> taken)
    {
        for (var id = 1; id <= taken.Length; id++)
            taken[id - 1].Value = _freshScores[id].Value;
        _freshScores.SetAll(0);
    }

    public void AddScoreToPlayer(int playerId, int points)
    {
        var id = playerId is >= 1 and <= GlobalSettings.MaxPlayers ? playerId : 1;
        _scores[id].Value += points;
        _freshScores[id].Value += points;
        RecalculateLeadersAndPlaces();
    }

    public void ResetAllScore()
    {
        _scores.SetAll(0);
        _freshScores.SetAll(0);
        RecalculateLeadersAndPlaces();
    }

    /// <summary>Always over all four totals, whatever the number of players.</summary>
    public void RecalculateLeadersAndPlaces()
    {
        const int Everyone = GlobalSettings.MaxPlayers;
        CurrentLeaders.Clear();
        CurrentLeaders.AddRange(Enumerable.Range(1, Everyone).Where(id => _scores.BestPlaceOf(id, Everyone) == 1));
        for (var id = 1; id <= Everyone; id++)
            _places[id].Value = _scores.BestPlaceOf(id, Everyone);
    }
}
