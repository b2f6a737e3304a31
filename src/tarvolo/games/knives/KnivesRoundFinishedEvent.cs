/*
 * Reports one finished wood: its id, the knives it came with and the hits on it, reading player 1
 * from entry 0 of playerHits.
 */
namespace Tarvolo.Games.Knives;

internal sealed class KnivesRoundFinishedEvent : AnalyticDiEventBase
{
    /// <param name="playerHits">By seat index.</param>
    public KnivesRoundFinishedEvent(int woodId, int startKnives, int[] playerHits)
    {
        AddParam("stump_id", woodId);
        AddParam("stump_knives_count", startKnives);
        AddParam("player_hits_counts", JoinPlayers(ActiveGameData.PlayersCount, id => playerHits[id - 1]));
    }

    public override string Name => "round_finished";
}
