/*
 * Reports the choice made in the menus, so both values must be set in the session before this is
 * built.
 */
namespace Tarvolo.Analytics.Events;

public sealed class GamePickedEvent : AnalyticDiEventBase
{
    public override string Name => "minigame_picked";

    protected override void FillData()
    {
        base.FillData();
        AddParam("players_count", SessionData.PlayersForGameModeSearch.Value);
        AddParam("title", SessionData.ActiveGameType.Value.ToString());
    }
}
