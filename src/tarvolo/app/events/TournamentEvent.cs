/*
 * Gathers what the tournament events share, all read from the session's tournament state, so that
 * state must still be in place when an event is built.
 */
namespace Tarvolo.Analytics.Events;

public abstract class TournamentEvent : AnalyticDiEventBase
{
    protected override void FillData()
    {
        base.FillData();
        var playersCount = SessionData.CurrentTournamentPlayersCount.Value;
        var isVsBots = SessionData.CurrentTournamentIsPlayVsBots.Value;
        AddParam("config_version_title", SettingsData.VersionTitle);
        AddParam("trnm_uuid", SessionData.TournamentId.ToString());
        AddParam("minigame_titles", string.Join(',', SessionData.GameListForTournament));
        // The parameter is left out when people play each other. The level is stored as a number
        // and cast back so that its name is sent.
        if (isVsBots)
            AddParam("bots_difficulty", ((BotDifficultyLevel)SessionData.CurrentTournamentBotsLevel.Value).ToString());
        AddParam("players_count", playersCount);
        // The flag is inverted: a personalised game list gives 0, any other gives 1.
        AddParam("game_pool_random", SessionData.IsGameListPersonalised ? 0 : 1);
        AddPlayerTypes(playersCount, isVsBots);
    }
}
