/*
 * Adds a tournament's duration and its players' running totals to the common tournament
 * parameters.
 */
namespace Tarvolo.Analytics.Events;

public class FinishTournamentEvent : TournamentEvent
{
    public override string Name => "finish_trnm";

    protected override void FillData()
    {
        base.FillData();
        AddDurationSince(SessionData.TournamentStartGlobalTime);
        AddRunningTotals(SessionData.CurrentTournamentPlayersCount.Value);
    }
}
