/*
 * Plays the paw-slapping game, where treats give a point and traps take one, by pressing the
 * seats' up keys and following the game state. Start fixes the kind of the first target, and
 * UntilState lets time pass until a phase is reached. Settings and scores are changed after Start
 * but before the target appears, so that they apply to it. The odds of treats are checked without
 * a scene, and the last test uses another game type with the same keys.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Paws;
using Tarvolo.UI;
using static Tarvolo.Games.Paws.PawsGameState;

namespace Tarvolo.Tests;

public sealed class PawsTests : GameTest
{
    private static PawGameCoreLogic Logic => Scenes.All<PawGameCoreLogic>().Single();
    private static PawSettings Settings => Data.SettingsData.Paws;

    [Theory]
    [InlineData("""{ "BadTargetLifeTimeDuration": 0.4 }""", true)]
    [InlineData("""{ "ScoreForWin": 40, "ScoreMinimal": -5, "TargetSpawnDelay": [0, 120] }""", true)]
    [InlineData("""{ "GoodTargetProbability": 0, "FakeCatchBlockDuration": 30 }""", true)]
    [InlineData("""{ "HardBotSettings": { "ReactOnBadTargetProbabilityPercent": 150 } }""", true)]
    [InlineData("""{ "BadTargetLifeTimeDuration": 0.1 }""", true)]
    [InlineData("""{ "BadTargetLifeTimeDuration": 0.1, "TargetSpawnDelay": [2, 0.05] }""", false)]
    [InlineData("""{ "BadTargetLifeTimeDuration": -1 }""", false)]
    [InlineData("""{ "ScoreForWin": 0 }""", false)]
    [InlineData("""{ "GoodTargetProbability": 0, "GoodTargetProbabilityIncreasingForEveryBad": 0 }""", false)]
    [InlineData("""{ "BadTargetProbability": -1 }""", false)]
    [InlineData("""{ "TargetSpawnDelay": [-1, 2] }""", false)]
    [InlineData("""{ "EasyBotSettings": { "ReactionTime": [0.3, NaN] } }""", false)]
    public void Settings_refuse_only_what_would_break_a_play(string overlay, bool passes)
    {
        // Some values are refused only in combination. A treat probability of 0 passes by itself,
        // but not when the increase for every bad target is 0 too, as no treat could then come.
        SettingsGuard.Expect(data => data.Paws, overlay, refused: !passes);
    }

    [Fact]
    public void A_treat_waits_for_a_paw_and_only_the_first_scores_while_the_last_leaves_first()
    {
        Start(treats: true, players: 4);
        UntilState(WaitFirstPlayerReact);
        // Twice the lifetime of a trap passes, and the treat must still be waiting for the
        // presses.
        Seconds(Settings.BadTargetLifeTimeDuration * 2f);

        Press(3, 1, 3, 4);
        UntilState(BlockAllInputs);
        // Player 2 presses after the inputs are blocked and so must not appear among the leavers.
        Press(2);

        var leavers = new List<(int, string?)>();
        Until(() =>
        {
            // Runs on every poll, so a leaving paw is noted many times; Distinct later keeps its
            // first sighting. The order 4, 1, 3 is the reverse of the presses, with the treat
            // going to the first paw.
            leavers.AddRange(Seats.All.Select(seat => (seat.Id, StateOfPaw(seat.Id)))
                .Where(paw => paw.Item2!.StartsWith("GoBack")));
            return Logic.GameState == WaitTargetSpawn;
        });
        Assert.Equal([(4, "GoBack"), (1, "GoBack"), (3, "GoBackWithClows")], leavers.Distinct());
        Assert.Equal([0, 0, 1, 0], Seats.All.Select(seat => Logic.ScoreOf(seat.Id)));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void A_trap_takes_one_paw_and_one_point_but_not_below_the_minimum(int before, int after)
    {
        Start(treats: false);
        Logic.SetScore(1, before);
        UntilState(WaitFirstPlayerReact);

        Press(1, 2);
        // The first paw blocks the inputs at once, so the press of player 2 a frame later does not
        // reach the target.
        Assert.Equal((BlockAllInputs, 1), (Logic.GameState, Logic.PawsOnTarget));

        UntilState(ResolveFirstPlayer);
        Assert.Equal(after, Logic.ScoreOf(1));
        Assert.Equal("HideWithBoom", Scenes.All<PawTargetViewController>().Single().Node.Get<Animator>()!.State);
    }

    [Fact]
    public void An_untouched_trap_leaves_and_a_bot_that_slaps_after_it_has_started_falsely()
    {
        Start(treats: false, bots: BotDifficultyLevel.Easy);
        var bot = Settings.EasyBotSettings;
        // The bot is made to slap 0.2 seconds after the trap has gone. Both ends of the range are
        // equal, which leaves no chance in the reaction.
        bot.ReactionTime = new Vector2(Settings.BadTargetLifeTimeDuration + 0.2f);
        bot.ReactOnBadTargetProbabilityPercent = 100f;
        UntilState(WaitFirstPlayerReact);

        // Ends 0.1 seconds after the slap, while the paw still shows the false start.
        Seconds(Settings.BadTargetLifeTimeDuration + 0.3f);

        Assert.Equal((WaitTargetSpawn, "FakeCatch"), (Logic.GameState, StateOfPaw(2)));
    }

    [Fact]
    public void A_false_start_blocks_its_seat_even_once_the_target_is_there()
    {
        Start(treats: true);
        Settings.FakeCatchBlockDuration = 5f;
        Press(1);
        // The block lasts 5 seconds. The press after 4.8 is ignored although the target is there,
        // and the one after 5.1 counts.
        Seconds(4.8f);

        Press(1);
        Assert.Equal(WaitFirstPlayerReact, Logic.GameState);

        Seconds(0.3f);
        Press(1);
        Assert.Equal(WaitOthersReactions, Logic.GameState);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_winning_treat_ends_the_game_after_the_pause(float pause)
    {
        Start(treats: true);
        Settings.WinnerAnimationDelay = pause;
        Logic.SetScore(2, Settings.ScoreForWin - 1);
        UntilState(WaitFirstPlayerReact);
        Press(2);
        Until(() => Logic.ScoreOf(2) == Settings.ScoreForWin);
        var wonAt = Time.Now;

        UntilState(Ended);

        // State changes are noticed only when a frame is polled, so two frames of difference are
        // allowed.
        Assert.Equal(pause, Time.Now - wonAt, tolerance: 2f * FrameTime);
        Assert.Equal(1, Logic.GameData.GetTeamPlace(2).Value);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0.3f)]
    public void A_bot_that_is_behind_uses_its_other_reaction_time(int personsScore, float reaction)
    {
        // With 0 to 0 the bot is not behind and takes 1 second. One point for the person makes it
        // use ReactionTimeIfLooser, 0.3 seconds.
        Start(treats: true, bots: BotDifficultyLevel.Hard);
        Settings.HardBotSettings.ReactionTime = new Vector2(1f);
        Settings.HardBotSettings.ReactionTimeIfLooser = new Vector2(0.3f);
        Logic.SetScore(1, personsScore);
        UntilState(WaitFirstPlayerReact);
        var shownAt = Time.Now;

        UntilState(WaitOthersReactions);

        Assert.Equal(reaction, Time.Now - shownAt, tolerance: 2f * FrameTime);
    }

    [Theory]
    [InlineData("-+", 2.0 / 4)]
    [InlineData("-++", 2.0 / 5)]
    [InlineData("+-", 3.0 / 4)]
    [InlineData("+--", 4.0 / 5)]
    public void The_odds_of_a_treat_lean_against_a_streak(string streak, double odds)
    {
        // The expected odds fit weights of 2 for a treat and 1 for a trap, with 1 added to the
        // other kind for each draw of a streak. After "+--" that is 4 to 1, or 4 / 5; after "-++"
        // it is 2 to 3, or 2 / 5.
        var rewards = new RewardDraw(new PawSettings());
        var draws = string.Concat(Enumerable.Range(0, 60_000).Select(_ => rewards.GenerateScoreForNextReward() > 0 ? '+' : '-'));

        // Tests every position, so overlapping runs count too. Dividing the runs followed by a
        // treat by all such runs gives the odds after that streak.
        double Count(string run) => Enumerable.Range(0, draws.Length).Count(at => draws.AsSpan(at).StartsWith(run));

        Assert.Equal(odds, Count(streak + '+') / Count(streak), tolerance: 0.02);
    }

    [Fact]
    public void A_state_out_of_order_is_refused()
    {
        Start(treats: true);

        Logic.SetGameState(ResolveFirstPlayer);

        ExpectError("Wrong states order WaitTargetSpawn => ResolveFirstPlayer");
        Assert.Equal(WaitTargetSpawn, Logic.GameState);
    }

    [Fact]
    public void The_placeholder_goes_to_the_third_press_even_on_a_bots_seat()
    {
        Boot();
        var game = Play(GameType.Ufo, players: 3, BotDifficultyLevel.Hard);
        // Players 1 and 3 now have two presses each, and seat 4 is not in a game of three. The
        // next press of 3 wins, so the one of player 1 after it no longer counts.
        Press(1, 3, 3, 1, 4);
        Assert.Equal(0, game.GetTeamPlace(3).Value);

        Press(3, 1);

        Assert.Equal([2, 0, 3, 0], Seats.All.Select(seat => game.GetTeamScore(seat.Id).Value));
        Assert.Equal(1, game.GetTeamPlace(3).Value);
    }

    /// <summary>
    /// Relies on the scene listing the paws in the order of the player ids.
    /// </summary>
    private static string? StateOfPaw(int playerId) =>
        Scenes.All<PawViewController>().ElementAt(playerId - 1).Node.Get<Animator>()!.State;

    private static void UntilState(PawsGameState state) => Until(() => Logic.GameState == state);

    private static void Press(params int[] playerIds)
    {
        foreach (var key in playerIds.Select(id => Seats.Of(id).UpKey))
        {
            Input.KeyDown(key);
            Input.KeyUp(key);
            // A frame after each key makes the presses reach the game one by one, in the order
            // given.
            Frames();
        }
    }

    /// <param name="treats">Whether the first target is a treat or a trap.</param>
    private void Start(bool treats, int players = 2, BotDifficultyLevel bots = BotDifficultyLevel.None)
    {
        // The probabilities are set between Boot, which provides the settings, and Play, so that
        // the first target is certain. Later ones may differ, since a streak shifts the odds.
        Boot();
        (Settings.GoodTargetProbability, Settings.BadTargetProbability) = treats ? (1, 0) : (0, 1);
        Play(GameType.CatsAndMouse, players, bots);
    }
}
