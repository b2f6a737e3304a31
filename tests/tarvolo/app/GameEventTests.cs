using Core.DIContainer;
using Tarvolo.Analytics.Events;
using Tarvolo.CustomTypes;
using Tarvolo.FpsAnalytic;
using Tarvolo.SystemRoot;

namespace Tarvolo.Tests;

public sealed class GameEventTests : FlowTest
{
    public GameEventTests() => BootScripted();

    [Fact]
    public void A_finished_play_reports_its_seats_with_the_totals_after_booking()
    {
        PlayOut(GameType.Soccer, [1, 3, 3], BotDifficultyLevel.Hard);

        var parameters = new FinishMiniGameEvent(new Dictionary<string, object> { ["extra"] = 1L }).Parameters;

        Assert.Equal(["session_uuid", "config_version_title", "title", "game_uuid"], parameters.Keys.Take(4));
        Assert.Equal(
            "bots_difficulty=Hard players_count=3 player_types=man,bot,bot "
            + "player_cn_types=single_device,single_device,single_device "
            + "player_teams=0,1,1 duration player_scores=1,3,3 player_places=3,1,1 player_scoring_places=3,1,1 "
            + "player_trnm_places=3,1,1 player_trnm_scores=0,2,2 extra=1",
            string.Join(' ', parameters.Skip(4).Select(pair => pair.Value is double ? pair.Key : $"{pair.Key}={pair.Value}")));
    }

    [Fact]
    public void An_interrupted_tournament_counts_its_empty_slots_as_played()
    {
        StartTournament(2, GameType.Sumo);
        Seconds(2f);

        var parameters = new ForceEndTournamentEvent().Parameters;

        Assert.Equal("None,None,Sumo,Sumo,Sumo,Sumo,Sumo", parameters["minigame_titles"]);
        Assert.Equal((2L, 0L), (parameters["minigames_played_count"], parameters["game_pool_random"]));
        Assert.Equal(2.0, (double)parameters["duration"]!, tolerance: 0.01);
        Assert.Contains(SentEvents(), sent => sent.Name == "start_trnm");
    }

    [Fact]
    public void Milestones_count_across_runs()
    {
        for (var played = 1; played <= 10; played++)
        {
            if (played == 4)
                BootScripted();
            PlayOut(GameType.Pool, [1, 0], played <= 5 ? BotDifficultyLevel.Easy : BotDifficultyLevel.None);
        }

        Assert.Equal(["played_5_bot_games", "played_5_bot_only_games", "played_5_ppl_games"],
            SentEvents().Select(sent => sent.Name).Where(name => name.StartsWith("played_")));
    }

    [Fact]
    public void A_stall_is_the_longest_frame_but_stays_out_of_the_average()
    {
        var fps = DiContainer.Resolve<IFpsAnalytic>();
        fps.StartTrackGame(GameType.Pool);
        Frames(29);
        Assert.Equal(0f, fps.GetCurrentAverageFps());

        Frames(61);
        Runtime.Step(3f);
        fps.SendResults();

        var report = SentEvents().Last(sent => sent.Name == "fps_stat_in_minigame").Parameters;
        Assert.Equal(61.0, (double)report["average_fps"]!, tolerance: 0.01);
        Assert.Equal((3.0, 61), ((double)report["max_delta_time"]!, (int)report["max_delta_time_frame_number"]!));
    }

    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(90f, 0f)]
    public void The_session_clock_leaves_out_only_long_absences(float away, float counted)
    {
        var clock = DiContainer.Resolve<IGlobalTimeManager>();
        var before = clock.GetActiveSessionDuration();

        Runtime.SetFocus(false);
        Seconds(away);
        Runtime.SetFocus(true);

        Assert.Equal(counted, clock.GetActiveSessionDuration() - before, tolerance: 0.01f);
    }
}
