using Tarvolo.CustomTypes;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class GameFlowTests : FlowTest
{
    public GameFlowTests() => BootScripted();

    [Theory]
    [InlineData(GameType.Pool, new[] { 5, 3, 3, 1 }, new[] { 1, 2, 2, 4 }, new[] { 3, 1, 1, 0 })]
    [InlineData(GameType.Pool, new[] { -1, -4, -2 }, new[] { 1, 3, 2 }, new[] { 2, 0, 1, 0 })]
    [InlineData(GameType.Pool, new[] { 2, 2 }, new[] { 1, 1 }, new[] { 0, 0, 0, 0 })]
    [InlineData(GameType.Soccer, new[] { 2, 2 }, new[] { 1, 1 }, new[] { 1, 1, 0, 0 })]
    [InlineData(GameType.Soccer, new[] { 3, 1, 1, 3 }, new[] { 1, 3, 3, 1 }, new[] { 3, 1, 1, 3 })]
    public void Tied_seats_score_the_lower_place_except_in_team_games(GameType game, int[] scores, int[] places, int[] totals)
    {
        PlayOut(game, scores);

        Assert.Equal(places, scores.Select((_, seat) => Data.ActiveGameData.GetTeamPlace(seat + 1).Value));
        Assert.Equal(totals, Totals);
    }

    [Fact]
    public void The_totals_start_again_when_the_company_changes()
    {
        PlayOut(GameType.Pool, [1, 0]);
        PlayOut(GameType.Sumo, [1, 0]);
        Assert.Equal([2, 0, 0, 0], Totals);

        PlayOut(GameType.Pool, [0, 1], BotDifficultyLevel.Easy);
        Assert.Equal([0, 1, 0, 0], Totals);

        PlayOut(GameType.Pool, [1, 0, 2], BotDifficultyLevel.Easy);
        Assert.Equal([1, 0, 2, 0], Totals);
    }

    [Fact]
    public void A_play_starts_once_and_is_booked_once()
    {
        Play(GameType.Pool).PlayerScore_1.Value = 1;
        Flow.StartGame();
        ExpectError("Try to start some game while another game is active");

        Flow.EndGame(new ScriptedLogic());
        Flow.EndGame(new ScriptedLogic());

        ExpectError("Try to end game, but it no active");
        Assert.Equal([1, 0, 0, 0], Totals);
    }

    [Fact]
    public void A_replay_is_a_new_play_in_a_fresh_scene()
    {
        PlayOut(GameType.Pool, [4, 2]);
        var (scene, id) = (Scenes.Current, Data.ActiveGameData.Guid);

        Flow.RestartGame();
        Frames();

        Assert.NotSame(scene, Scenes.Current);
        Assert.NotEqual(id, Data.ActiveGameData.Guid);
        Assert.Equal(("Pool", 0), (Scenes.Current.Name, Data.ActiveGameData.PlayerScore_1.Value));
    }

    [Fact]
    public void The_last_two_slots_count_double_and_deciders_follow_until_one_player_leads()
    {
        StartTournament(2);
        (int[] Scores, int[] Totals)[] slots =
        [
            ([1, 0], [1, 0]), ([1, 0], [2, 0]), ([0, 0], [2, 0]), ([0, 1], [2, 2]), ([0, 0], [2, 2]), ([0, 0], [2, 2]),
        ];
        foreach (var (scores, totals) in slots)
        {
            PlayOut(GameType.Pool, scores);
            Flow.ReturnToTournamentScreen();
            Assert.Equal(totals, Totals[..2]);
            Assert.Equal(ScreenType.Tournament, ShownScreen);
        }

        PlayOut(GameType.Pool, [0, 1]);
        Flow.ReturnToTournamentScreen();

        Assert.Equal([2, 4, 0, 0], Totals);
        Assert.Equal(ScreenType.TournamentResult, ShownScreen);
    }

    [Theory]
    [InlineData(false, ScreenType.MainMenu, 0)]
    [InlineData(true, ScreenType.Tournament, 3)]
    public void The_home_button_books_nothing_and_keeps_the_slot(bool inTournament, ScreenType screen, int slot)
    {
        if (inTournament)
            StartTournament(2);
        Play(GameType.Pool).PlayerScore_1.Value = 1;

        Flow.ForceExitFromGame();
        Frames();

        Assert.Equal((screen, slot, "Empty"), (ShownScreen, Session.CurrentTournamentNextGameIndex.Value, Scenes.Current.Name));
        Assert.Equal([0, 0, 0, 0], Totals);
    }
}
