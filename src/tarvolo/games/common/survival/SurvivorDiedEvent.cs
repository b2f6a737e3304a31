namespace Tarvolo.Games;

/// <summary>Says who died; a game's own event adds how.</summary>
public abstract class SurvivorDiedEvent : AnalyticDiEventBase
{
    protected SurvivorDiedEvent(Survivor player)
    {
        AddParam("player_number", player.Seat.Index);
        AddParam("player_type", ActiveGameData.IsBot(player.PlayerId) ? "bot" : "man");
    }

    protected void AddLifetime(float gameTimer) => AddParam("lifetime", (int)gameTimer);
}
