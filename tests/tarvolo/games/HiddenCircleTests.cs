/*
 * Checks the Hidden Circle game, in which circles are shuffled face down and each seat then points
 * at the one it takes for the key. Start boots the game with a fixed seed, lets a test tune the
 * settings before play begins and records the sounds that follow. Reach waits for a state of the
 * round, and PlayRound makes the seats choose and runs on to the results. Settings is the live
 * object that the game reads, so some tests change it while the game is running.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.HiddenCircle;
using Tarvolo.Sounds;
using Tarvolo.Sounds.Games;
using GameState = Tarvolo.Games.HiddenCircle.HiddenCircleGameCoreLogic.GameState;

namespace Tarvolo.Tests;

public sealed class HiddenCircleTests : GameTest
{
    /// <summary>
    /// Two circles whose centres are closer than this count as touching.
    /// </summary>
    private const float TokenWidth = 3.6f;

    /// <summary>
    /// Paths of the sounds in the order they started. The test framework creates a new instance for
    /// each test case, so each begins with an empty list.
    /// </summary>
    private readonly List<string> _heard = [];

    private static HiddenCircleGameCoreLogic Logic => Scenes.All<HiddenCircleGameCoreLogic>().Single();
    private static HiddenCircleSettings Settings => Data.SettingsData.ResolveSettings<HiddenCircleSettings>();
    /// <summary>
    /// The key's current place in the row of circles. It changes with the shuffle, so it has to be
    /// read anew in each round.
    /// </summary>
    private static int KeyIndex => Logic.Circles.ToList().IndexOf(Logic.KeyCircle);

    [Fact]
    public void Every_pair_trades_places_counter_clockwise_without_touching_another_circle()
    {
        Start();
        // Stops the game's own course so that only the swaps started here move the circles.
        Logic.StopRoutines();
        var circles = Logic.Circles.ToArray();
        for (var first = 0; first < circles.Length; first++)
        {
            for (var second = first + 1; second < circles.Length; second++)
            {
                var shuffler = Logic.CircleShuffleAnimator;
                var swap = shuffler.Run(shuffler.ShuffleCircles(1500f, circles, first, second));
                var leftmost = 0f;
                // The condition doubles as a check in each frame: it tracks how far left the first
                // circle goes and fails as soon as any circle has another one besides itself
                // within a token's width.
                Until(() =>
                {
                    leftmost = MathF.Min(leftmost, circles[first].Node.Position.X);
                    Assert.All(circles, one =>
                        Assert.Single(circles, other => other.Node.Position.DistanceTo(one.Node.Position) < TokenWidth));
                    return !swap.IsRunning;
                });

                (circles[first], circles[second]) = (circles[second], circles[first]);
                // Neighbours swing out by half a spacing, while pairs further apart swing out by a
                // whole one to get round the circles between them. The tolerance allows for the
                // widest point falling between two frames.
                Assert.Equal(-HiddenCircleScene.Spacing / (second - first == 1 ? 2f : 1f), leftmost, tolerance: 0.05f);
                Assert.All(circles, (circle, index) => Assert.Equal(HiddenCircleScene.PlaceOf(index), circle.Node.Position));
            }
        }
    }

    /// <summary>
    /// A count of 4.2 has to give five swaps. An ease of 0 or just below it would bring a swap no
    /// nearer to its end, and the swap must finish all the same.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f, 4)]
    [InlineData(4.2f, 1f, 5)]
    [InlineData(1f, 0f, 1)]
    [InlineData(1f, -0.04f, 1)]
    public void The_swap_count_rounds_up_and_swaps_end_whatever_the_ease(float count, float ease, int swaps)
    {
        Start();
        // Equal limits leave nothing to chance in the number of swaps.
        Settings.MinRoundShuffleCount = Settings.MaxRoundShuffleCount = count;
        Settings.EaseCurve = Curve.Constant(ease);
        Settings.ShuffleSpeedCurve = Curve.Constant(10000f);
        var shuffler = Logic.CircleShuffleAnimator;
        // A pair that is already set when the watch begins is not counted. After that, each change
        // to another pair counts as one swap.
        var last = shuffler.Pair;
        var seen = 0;

        Until(() =>
        {
            seen += shuffler.Pair is not null && shuffler.Pair != last ? 1 : 0;
            last = shuffler.Pair;
            return Logic.State == GameState.WaitChoose;
        }, withinSeconds: 60f);

        Assert.Equal(swaps, seen);
    }

    [Fact]
    public void A_seed_repeats_its_shuffle()
    {
        // Starts a new game and gives, for each place after the shuffle, the place its circle came
        // from: a result beginning 1, 0 means that the first two traded places.
        int[] Shuffled(int seed)
        {
            Start(seed: seed);
            var before = Logic.Circles.ToList();
            Reach(GameState.WaitChoose);
            return [.. Logic.Circles.Select(circle => before.IndexOf(circle))];
        }

        Assert.Equal(Shuffled(3), Shuffled(3));
        Assert.NotEqual(Shuffled(3), Shuffled(4));
    }

    [Fact]
    public void Face_down_the_key_looks_like_any_other_circle()
    {
        Start();
        for (var round = 0; round < 3; round++)
        {
            // Before the pair's first nudge, and again once every nudge has died away.
            Until(() => Logic.CircleShuffleAnimator.Pair is not null);
            Assert.Single(Logic.Circles.Select(LookOf).Distinct());
            Reach(GameState.WaitChoose);
            Assert.Single(Logic.Circles.Select(LookOf).Distinct());
            // One seat picks the key and the other does not, which carries the game on to the next
            // round.
            PlayRound(true, false);
        }

        // Lists the live sprites and shapes of a circle with the values that affect how they are
        // drawn. Positions are taken relative to the circle and rounded to three decimals, so its
        // place in the row makes no difference.
        static string LookOf(GameCircle circle) => string.Join(' ', circle.Node.All<Component>()
            .Where(part => part is (Sprite or Shape) and { IsLive: true })
            .Select(part => ((part as Sprite)?.Art, $"{part.Node.Position - circle.Node.Position:F3}",
                part.Node.WorldScale, part.Node.Rotation, part.Node.Order, part.Node.Opacity)));
    }

    [Fact]
    public void All_who_point_at_the_key_score_and_the_first_to_the_goal_ends_the_game()
    {
        Start(players: 3);
        Settings.RoundToWin = 2;
        var key = Logic.KeyCircle;

        PlayRound(true, true, false);
        Assert.Equal([1, 1, 0], Logic.PlayingSeats.Select(seat => Logic.ScoreOf(seat.Id)));
        // Two seats scored in this round, but the point sound is played once and not per seat.
        Assert.Single(_heard, SoundLibrary.Event(HiddenCircleSound.Point));
        // Copied so that the comparison after the click is with the old values. A click while the
        // results are shown must change nothing.
        var selections = Logic.Selections.ToArray();
        Logic.ReactOnClick(0);
        Assert.Equal(selections, Logic.Selections);

        // The second seat reaches the goal of 2 and ends the game, while the other two stand at 1.
        // The key is also still the same circle object as in the first round.
        PlayRound(false, true, true);
        Until(() => Logic.IsOver);
        Assert.Equal([1, 2, 1], Logic.PlayingSeats.Select(seat => Logic.ScoreOf(seat.Id)));
        Assert.Same(key, Logic.KeyCircle);
    }

    [Fact]
    public void The_later_of_two_arrows_on_a_circle_stands_further_out_until_the_other_leaves()
    {
        Start(players: 3);
        Reach(GameState.WaitChoose);
        var view = Logic.ArrowsViewController;
        // Measured in units of XAxisShift: the sign gives the side of the circle and the size the
        // distance from it. It is evaluated afresh on each use.
        IEnumerable<float> Distances() => view.Arrows.Take(3).Select(arrow => arrow.Node.Position.X / view.XAxisShift);
        Assert.Equal([4, 0, 0], Logic.Selections);

        // The first seat steps from circle 4 round to 0, where the third seat already points from
        // the same side, so its arrow stands at 2. When the third seat moves on to circle 1, the
        // first one's drops back to 1.
        Logic.ReactOnClick(0);
        Logic.ReactOnClick(1);
        Assert.Equal([0, 1, 0], Logic.Selections);
        Assert.Equal([2f, -1f, 1f], Distances());

        Logic.ReactOnClick(2);
        Assert.Equal([1f, -1f, 1f], Distances());
    }

    [Fact]
    public void The_timer_ticks_by_the_number_that_it_shows_and_ends_in_tenths()
    {
        Start(tune: () => Settings.DurationSelectRound = 6f);
        Reach(GameState.WaitChoose);
        // Leaves about 0.45 of the 6 seconds, so the display may read 0.4 or 0.5.
        Seconds(5.55f);

        Assert.Matches(@"^0\.[45]$", Logic.GameTimerView.Text);
        // Joins the last character of each tick sound's path, in the order heard, so a missing,
        // doubled or misplaced tick changes the text.
        Assert.Equal("14321", string.Concat(_heard.Where(path => path.Contains("Tick")).Select(path => path[^1])));
    }

    [Theory]
    [InlineData(1f, 3)]
    [InlineData(0f, 0)]
    public void Bots_reach_the_circle_that_their_chance_gives_them(float chance, int score)
    {
        Start(4, BotDifficultyLevel.Easy, tune: () =>
            Settings.easyHiddenCirclesBotSettings.ChanceToSelectCorrectCirlce = Curve.Constant(chance));

        // Waits for the results with CurrentRound at 4, by which time a bot that is certain to
        // choose correctly has 3 points and one without any chance has none.
        Until(() => Logic is { CurrentRound: 4, State: GameState.ShowResults }, withinSeconds: 90f);

        Assert.All(Logic.BotSeats, seat => Assert.Equal(score, Logic.ScoreOf(seat.Id)));
    }

    /// <summary>
    /// Null marks changes that must be accepted. A negative shuffle speed is refused, yet an ease
    /// curve may dip to -1 and a chance may exceed 1. Zero is allowed for the shuffle counts but
    /// not for RoundToWin.
    /// </summary>
    [Theory]
    [InlineData(""" "DurationSelectRound": -1 """, "DurationSelectRound")]
    [InlineData(""" "hardHiddenCirclesBotSettings": { "MinDelayToChange": -1 } """, "hardHiddenCirclesBotSettings.MinDelayToChange")]
    [InlineData(""" "ShuffleSpeedCurve": [[0, -5]] """, "ShuffleSpeedCurve")]
    [InlineData(""" "EaseCurve": [] """, "EaseCurve")]
    [InlineData(""" "RoundToWin": 0 """, "RoundToWin")]
    [InlineData(""" "MinRoundShuffleCount": 0, "MaxRoundShuffleCount": 0, "RoundsCountForMaxShuffleSpeed": 0, "CountOfRoundForMaxChanseValue": 0 """, null)]
    [InlineData(""" "ShuffleSpeedCurve": [[0, 20]], "ShuffleSpeedRoundMultiplierCurve": [[0, 0], [1, 50]], "EaseCurve": [[0, -1], [1, 1]] """, null)]
    [InlineData(""" "easyHiddenCirclesBotSettings": { "ChanceToSelectCorrectCirlce": [[0, 1.5]], "MaxDelayToChange": 30 } """, null)]
    [InlineData(""" "DurationSelectRound": 0.5, "DurationBeforeEndGame": 60, "RoundToWin": 40, "PauseBeforeStartGame": 45 """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        SettingsGuard.Expect(data => data.HiddenCircle, change, fault);
    }


    private static void Reach(GameState state) => Until(() => Logic.State == state);

    /// <summary>
    /// Takes one entry per seat, in order: true to point at the key, false to point elsewhere.
    /// Seats without an entry keep their selection.
    /// </summary>
    private static void PlayRound(params bool[] picksKey)
    {
        Reach(GameState.WaitChoose);
        for (var seat = 0; seat < picksKey.Length; seat++)
        {
            // Read from left to right: whether the seat points at the key is compared with whether
            // it should. Each click moves on by one circle, so a seat that must avoid the key
            // clicks at most once.
            while (Logic.Selections[seat] == KeyIndex != picksKey[seat])
                Logic.ReactOnClick(seat);
        }
        Reach(GameState.ShowResults);
    }

    /// <summary>
    /// The tuning needs the settings that Boot loads and must come before Play so that the game
    /// starts with it. Sounds are recorded only from the end of Play onwards.
    /// </summary>
    private void Start(int players = 2, BotDifficultyLevel bots = BotDifficultyLevel.None, int seed = 1, Action? tune = null)
    {
        Boot(seed: seed);
        tune?.Invoke();
        Play(GameType.HiddenCircle, players, bots);
        Audio.Started += sound => _heard.Add(sound.Path);
    }
}
