/*
 * Reports a tournament broken off early, as a finish event plus the number of minigames played.
 */
namespace Tarvolo.Analytics.Events;

public sealed class ForceEndTournamentEvent : FinishTournamentEvent
{
    public override string Name => "interrupted_trnm";

    protected override void FillData()
    {
        base.FillData();
        // The index names the slot to play next, so 4 means that 3 are done.
        AddParam("minigames_played_count", SessionData.CurrentTournamentNextGameIndex.Value - 1);
    }
}
