/*
 * Builds an analytics event entirely during construction. The base constructor resolves the data
 * facade, writes the session's id and calls FillData, and after that the derived constructor's
 * body may add what it got as arguments. Overrides of FillData call the base version first, so
 * parameters run from the general to the particular. The helpers turn facts about the players into
 * comma-separated lists in seat order.
 */
namespace Tarvolo.Analytics.Events;

/// <summary>An event of the game, complete when its constructor returns. The session's id always comes first.</summary>
public abstract class AnalyticDiEventBase : AnalyticEventBase
{
    private DataFacade _dataFacade = null!;

    protected AnalyticDiEventBase()
    {
        // Must come first, because SessionData and the other accessors read the field that this
        // sets.
        ResolveDependencies();
        AddParam("session_uuid", SessionData.SessionId);
        // Overrides run while the derived constructor's body is still waiting, so they can use the
        // facade but not values which that body assigns.
        FillData();
    }

    protected SettingsData SettingsData => _dataFacade.SettingsData;
    protected ProfileData ProfileData => _dataFacade.ProfileData;
    protected SessionData SessionData => _dataFacade.SessionData;
    protected ActiveGameData ActiveGameData => _dataFacade.ActiveGameData;

    /// <summary>One item for each player, as "a,b,c".</summary>
    protected static string JoinPlayers<T>(int playersCount, Func<int, T> itemOfPlayer) =>
        string.Join(',', Enumerable.Range(1, playersCount).Select(itemOfPlayer));

    protected virtual void ResolveDependencies() => _dataFacade = DiContainer.Resolve<DataFacade>();

    /// <summary>Runs before the body of a derived constructor.</summary>
    protected virtual void FillData() { }

    /// <summary>A name that is present already throws.</summary>
    protected void AddAll(IReadOnlyDictionary<string, object>? parameters)
    {
        if (parameters is null)
            return;
        foreach (var (name, value) in parameters)
            Parameters.Add(name, value);
    }

    protected void AddPlayerTypes(int playersCount, bool isVsBots)
    {
        // Against bots only seat 1 is a person: three players give "man,bot,bot", and without bots
        // "man,man,man".
        AddParam("player_types", JoinPlayers(playersCount, id => isVsBots && id > 1 ? "bot" : "man"));
        AddParam("player_cn_types", JoinPlayers(playersCount, _ => "single_device"));
    }

    protected void AddRunningTotals(int playersCount)
    {
        AddParam("player_trnm_places", JoinPlayers(playersCount, id => SessionData.GetTeamPlace(id).Value));
        AddParam("player_trnm_scores", JoinPlayers(playersCount, id => SessionData.GetTeamScore(id).Value));
    }

    /// <summary>
    /// The argument must be an earlier reading of Stamp.SessionTime, whose clock leaves out long
    /// absences.
    /// </summary>
    protected void AddDurationSince(float sessionTime) => AddParam("duration", Stamp.SessionTime() - sessionTime);
}
