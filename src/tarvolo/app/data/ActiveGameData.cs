/*
 * Holds the seats, scores and places of one play in three sets of observables, one number per
 * seat. Restart gives the play a new identity and sets the scores back; the minigame then changes
 * the scores through the observables. CalculatePlaces has to be called once they are final, since
 * places do not follow the scores by themselves.
 */
namespace Tarvolo.GlobalDataFacade;

/// <summary>One play of a minigame: who takes part, their scores and, once it has ended, their places.</summary>
public sealed class ActiveGameData
{
    private readonly PerPlayer _scores = new();
    private readonly PerPlayer _places = new();
    private readonly PerPlayer _scoringPlaces = new();
    private readonly int _startScore;

    public ActiveGameData(GameType gameType, int playersCount, bool isVsBots, BotDifficultyLevel botsLevel, int startScore = 0)
    {
        GameType = gameType;
        PlayersCount = playersCount;
        IsThisGameVsBots = isVsBots;
        BotsDifficultyLevel = botsLevel;
        _startScore = startScore;
        // Comes last because Restart reads the start score.
        Restart();
    }

    /// <summary>
    /// Renewed by each Restart, so it identifies a play and not this object.
    /// </summary>
    public long Guid { get; private set; }
    public GameType GameType { get; }
    public float StartGlobalTime { get; private set; }
    public int PlayersCount { get; }

    /// <summary>Seat 1 is the person, the others are bots.</summary>
    public bool IsThisGameVsBots { get; }

    public BotDifficultyLevel BotsDifficultyLevel { get; }

    public Observable<int> PlayerScore_1 => _scores[1];
    public Observable<int> PlayerScore_2 => _scores[2];
    public Observable<int> PlayerScore_3 => _scores[3];
    public Observable<int> PlayerScore_4 => _scores[4];

    public Observable<int> PlaceTeam1 => _places[1];
    public Observable<int> PlaceTeam2 => _places[2];
    public Observable<int> PlaceTeam3 => _places[3];
    public Observable<int> PlaceTeam4 => _places[4];

    public Observable<int> PlaceForScoringTeam1 => _scoringPlaces[1];
    public Observable<int> PlaceForScoringTeam2 => _scoringPlaces[2];
    public Observable<int> PlaceForScoringTeam3 => _scoringPlaces[3];
    public Observable<int> PlaceForScoringTeam4 => _scoringPlaces[4];

    public bool IsBot(int playerId) => IsThisGameVsBots && playerId > 1;

    /// <summary>
    /// Returns the live observable, the same one as the numbered property, and null for an id
    /// outside 1 to 4.
    /// </summary>
    public Observable<int> GetTeamScore(int playerId) => _scores[playerId];

    /// <summary>The place that is shown; tied seats share the better one.</summary>
    public Observable<int> GetTeamPlace(int playerId) => _places[playerId];

    /// <summary>The place that earns points; tied seats share the worse one, unless they play in teams.</summary>
    public Observable<int> GetTeamScoringPlace(int playerId) => _scoringPlaces[playerId];

    /// <summary>
    /// Leaves the places as they were; they change only in CalculatePlaces.
    /// </summary>
    public void Restart()
    {
        Guid = Stamp.NewId();
        StartGlobalTime = Stamp.SessionTime();
        // Covers all four seats, whatever the player count, and sets seat 1 last, when the others
        // already hold the start score.
        for (var id = GlobalSettings.MaxPlayers; id >= 1; id--)
            _scores[id].Value = _startScore;
    }

    public void CalculatePlaces()
    {
        var isTeamGame = GlobalSettings.TeamGames.Contains(GameType);
        // Seats beyond the player count are skipped and keep their old places.
        for (var id = 1; id <= PlayersCount; id++)
        {
            _places[id].Value = _scores.BestPlaceOf(id, PlayersCount);
            // Scores 7, 7, 2 show places 1, 1, 3 but earn as 2, 2, 3, so a tie pays less than a
            // clear win. A team game earns by the shown places, which is why those are set first.
            _scoringPlaces[id].Value = isTeamGame ? _places[id].Value : _scores.WorstPlaceOf(id, PlayersCount);
        }
    }
}
