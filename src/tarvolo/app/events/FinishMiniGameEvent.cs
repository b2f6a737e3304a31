/*
 * Reports a finished play by adding its duration, scores and places to the common minigame
 * parameters. The play's own results come from ActiveGameData, the running totals from the
 * session.
 */
namespace Tarvolo.Analytics.Events;

/// <summary>Built after the points are booked, so the running totals include this play.</summary>
public sealed class FinishMiniGameEvent : MiniGameEvent
{
    /// <summary>
    /// Runs after FillData, so a special parameter named like a standard one, for example
    /// "duration", throws.
    /// </summary>
    public FinishMiniGameEvent(IReadOnlyDictionary<string, object>? specialParameters) => AddAll(specialParameters);

    public override string Name => "finish_minigame";

    protected override void FillData()
    {
        base.FillData();
        var game = ActiveGameData;
        AddDurationSince(game.StartGlobalTime);
        AddParam("player_scores", JoinPlayers(game.PlayersCount, id => game.GetTeamScore(id).Value));
        AddParam("player_places", JoinPlayers(game.PlayersCount, id => game.GetTeamPlace(id).Value));
        AddParam("player_scoring_places", JoinPlayers(game.PlayersCount, id => game.GetTeamScoringPlace(id).Value));
        AddRunningTotals(game.PlayersCount);
    }
}
