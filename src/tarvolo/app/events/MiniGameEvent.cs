/*
 * Gathers what the start and finish events of a minigame share, reading the play from
 * ActiveGameData. The tournament id and bot difficulty are added only when they apply.
 */
namespace Tarvolo.Analytics.Events;

public abstract class MiniGameEvent : AnalyticDiEventBase
{
    protected override void FillData()
    {
        base.FillData();
        var game = ActiveGameData;
        AddParam("config_version_title", SettingsData.VersionTitle);
        AddParam("title", game.GameType.ToString());
        AddParam("game_uuid", game.Guid.ToString());
        if (SessionData.IsTournamentRunning)
            AddParam("trnm_uuid", SessionData.TournamentId.ToString());
        if (game.IsThisGameVsBots)
            AddParam("bots_difficulty", game.BotsDifficultyLevel.ToString());
        AddParam("players_count", game.PlayersCount);
        AddPlayerTypes(game.PlayersCount, game.IsThisGameVsBots);
        AddParam("player_teams", JoinPlayers(game.PlayersCount, TeamOf));
    }

    private int TeamOf(int playerId)
    {
        // Without teams each player is a side of their own, "0,1,2,3" for four. In a team game
        // players 1 and 4 face 2 and 3, which gives "0,1,1,0".
        if (!GlobalSettings.TeamGames.Contains(ActiveGameData.GameType))
            return playerId - 1;
        return playerId is 1 or 4 ? 0 : 1;
    }
}
