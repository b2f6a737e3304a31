/*
 * Tests the snake minigame: turning, deaths and shared scores, body spacing, the fence, bot
 * decisions and settings checks. Start opens a game and waits until play begins; tests that need
 * the countdown, or settings in place before play, call Open themselves. Deaths are mostly forced
 * with Kill or by moving a head, and results are read from the players, from Scores and from the
 * events returned by Sent. Some tests step the runtime by hand to control the length of a frame.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games.Snake;
using Tarvolo.Games.Snake.Bots;

namespace Tarvolo.Tests;

public sealed class SnakeTests : SurvivalGameTest
{
    private SnakeGameCoreLogic _logic = null!;

    private SnakePlayer First => _logic.Players[0];

    [Fact]
    public void A_press_switches_sides_in_the_next_frame_but_not_during_the_countdown()
    {
        // Opened without Start, which would wait until the countdown is over and leave nothing to
        // test.
        _logic = Open<SnakeGameCoreLogic>(GameType.Snake, 2, BotDifficultyLevel.None);
        var side = First.MoveState;

        Press(1);
        Until(() => _logic.IsInGame);
        Assert.Equal(side, First.MoveState);

        Press(1);
        Assert.NotEqual(side, First.MoveState);
    }

    [Fact]
    public void Snakes_left_alone_circle_safely_until_they_are_long_enough_to_bite_themselves()
    {
        Start(4);

        Until(() => _logic.IsOver);

        // Three or four deaths are possible, as the last two snakes may die together. Each must
        // name its own number as the obstacle, which rules out fences and other snakes.
        var deaths = Sent("snake_died");
        Assert.True(deaths.Count >= 3);
        Assert.All(deaths, death =>
        {
            Assert.Equal($"player_{death["player_number"]}", (string)death["obstacle"]!);
            Assert.True((int)death["lifetime"]! > 5);
        });
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_the_segments_past_the_neck_kill_their_own_snake(int pastTheNeck, bool survives)
    {
        Start(2);
        // With StartSegments as n, the body is grown to n + 2 parts, so that indices n and n + 1
        // both exist. The part at n is still harmless to its own head, the one at n + 1 kills.
        var neckEnd = _logic.Settings.Snake.StartSegments;
        Seconds(2f);
        First.BodyPartsAmount = neckEnd + 2;
        Frames(2);

        // Reports the contact straight to the segment's trigger, so the snake need not be steered
        // into itself.
        First.BodyParts[neckEnd + pastTheNeck].Trigger.Notify(
            ContactNotice.TriggerEnter, new Collision { Other = First.Head.Get<Collider>()! });

        Assert.Equal(survives, First.IsAlive);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1.8f, true)]
    public void A_dead_snake_is_lethal_until_it_has_faded(float secondsDead, bool survives)
    {
        // Three players, so that two are left after the kill and the game goes on.
        Start(3);
        Seconds(2f);
        Kill(2);
        Seconds(secondsDead);

        // Puts the living head right onto the dead body: 0.1 seconds after the death it still
        // kills, after 1.8 it no longer does.
        First.Head.Position = _logic.Players[1].BodyParts[2].Node.Position;
        Frames(3);

        Assert.Equal(survives, First.IsAlive);
    }

    [Theory]
    [InlineData("2 3 1", new[] { 2, 0, 1, 3 })]
    [InlineData("23 1", new[] { 1, 0, 0, 2 })]
    [InlineData("2 3 14", new[] { 2, 0, 1, 3 })]
    [InlineData("123", new[] { 0, 0, 0, 1 })]
    public void Snakes_that_die_in_one_frame_share_a_score_but_the_last_always_wins(string deathsByFrame, int[] scores)
    {
        Start(4);

        // Each group is one frame of deaths, and the score rises by group, not by snake: in "23 1"
        // players 2 and 3 get 0, player 1 gets 1 and the survivor 2. In "2 3 14" the last two die
        // together, yet player 4 still gets 3 against 2 for player 1.
        foreach (var frame in deathsByFrame.Split(' '))
        {
            foreach (var id in frame)
                Kill(id - '0');
            // Closes the group; without a frame here the next deaths would count as simultaneous.
            Frames();
        }
        Until(() => _logic.IsOver);

        Assert.Equal(scores, Scores);
        // The end must be reported once, even when the last snakes die in the same frame.
        Assert.Single(Sent("fin_mg_Snake"));
    }

    [Theory]
    [InlineData(30, false, false)]
    [InlineData(144, false, false)]
    [InlineData(60, true, false)]
    [InlineData(60, false, true)]
    public void Segments_keep_their_spacing_at_any_frame_rate_and_through_a_standstill(int fps, bool timeStops, bool snakeStops)
    {
        // Uses Open so that the constant speed and the long growth interval apply from the start.
        // At 60 seconds no growth falls into the run of about 7, which keeps the segment count
        // fixed.
        _logic = Open<SnakeGameCoreLogic>(GameType.Snake, 2, BotDifficultyLevel.None);
        var settings = _logic.Settings.Snake;
        (settings.FakeTimeScale, _logic.Settings.GrowCircleDuration) = (Curve.Constant(1f), 60f);
        Advance(5f, 1f / fps);

        // The middle phase stands still in one of two ways, by a snake speed of 0 or by frames of
        // no length; the 30 and 144 rows just keep moving.
        settings.FakeTimeScale = Curve.Constant(snakeStops ? 0f : 1f);
        Advance(2f, timeStops ? 0f : 1f / fps);
        settings.FakeTimeScale = Curve.Constant(1f);
        // A short run after the standstill, so that gaps torn or squeezed by stopping and starting
        // would show.
        Advance(0.1f, 1f / fps);

        Assert.Equal(settings.StartSegments, First.BodyParts.Count);
        Assert.All(First.BodyParts.Zip(First.BodyParts.Skip(1)), pair =>
            Assert.Equal(First.NeedDistanceGap, pair.First.Node.Position.DistanceTo(pair.Second.Node.Position), 0.02f));

        void Advance(float seconds, float frameTime)
        {
            // The count depends on fps, not on frameTime, so with time stopped 2 seconds at 60
            // still give 120 frames of length 0.
            for (var frame = 0; frame < seconds * fps; frame++)
                Runtime.Step(frameTime);
        }
    }

    [Theory]
    [InlineData(12f, 5)]
    [InlineData(30f, 60)]
    public void However_fast_the_snake_and_slow_the_frames_a_head_cannot_pass_the_fence(float speed, int fps)
    {
        // No rotation means a straight run into the fence. Even before the time scale of 2, a
        // speed of 12 at 5 frames a second covers 2.4 units a frame, enough to jump over a thin
        // obstacle that is only checked at the end points.
        _logic = Open<SnakeGameCoreLogic>(GameType.Snake, 2, BotDifficultyLevel.None);
        (_logic.Settings.Snake.MoveSpeed, _logic.Settings.Snake.RotationSpeed) = (speed, 0f);
        _logic.Settings.Snake.FakeTimeScale = Curve.Constant(2f);
        Until(() => _logic.IsInGame);

        // Gives the snake 5 seconds to die and stops at its death, so a head that slipped through
        // ends up in the failure message.
        for (var frame = 0; frame < fps * 5 && First.IsAlive; frame++)
            Runtime.Step(1f / fps);

        Assert.False(First.IsAlive, $"the head got out to {First.Head.Position}");
    }

    [Fact]
    public void A_bot_steers_until_its_time_is_up_and_then_never_turns_again()
    {
        Start(2, BotDifficultyLevel.Hard);
        // Seat 1 is a person, so the first bot drives the second player.
        var (bot, snake) = (_logic.Bots[0], _logic.Players[1]);
        _logic.Settings.HardBotSettings.ForceDieTimings[0] = 6f;
        var side = snake.MoveState;
        // Shows that the bot does turn while it still wants to live; without this, the unchanged
        // side at the end would prove nothing.
        Until(() => snake.MoveState != side, withinSeconds: 1f);

        Until(() => bot.ForceDie);
        side = snake.MoveState;
        // The upper limit leaves only 0.3 seconds between the set time and the bot giving up.
        Assert.InRange(_logic.GameTimer, 6f, 6.3f);
        Seconds(1f);

        Assert.Equal(side, snake.MoveState);
    }

    /// <summary>A bot below full laziness takes the other side on less room, but only half as readily near a miss.</summary>
    [Theory]
    [InlineData(0.5f, 0.6f, 0.4f, true)]
    [InlineData(0.5f, 0.6f, 0.25f, false)]
    [InlineData(0.5f, 0.3f, 0.25f, true)]
    [InlineData(0.5f, 0.3f, 0.2f, false)]
    [InlineData(1f, 0.6f, 0.55f, false)]
    [InlineData(1f, 0.3f, 0.35f, true)]
    public void A_bot_switches_to_the_side_with_more_room_by_its_laziness(float laziness, float room, float otherRoom, bool turns)
    {
        // The game has no bots of its own here; the test builds one and updates it by hand. A time
        // scale of 0 holds the snake still, so the measured distances stay as set.
        _logic = Open<SnakeGameCoreLogic>(GameType.Snake, 2, BotDifficultyLevel.None);
        _logic.Settings.Snake.FakeTimeScale = Curve.Constant(0f);
        Until(() => _logic.IsInGame);
        var snake = _logic.Players[1];
        // A child of the head, so the barriers keep their place relative to it whichever way it
        // points.
        var feelers = snake.Head.Add("Feelers");
        AddBarrier(room, snake.MoveState == SnakePlayer.SnakeMoveState.TurnRight ? 1f : -1f);
        AddBarrier(otherRoom, snake.MoveState == SnakePlayer.SnakeMoveState.TurnRight ? -1f : 1f);
        // The die timings of 999 keep the bot from giving up, which would stop it turning whatever
        // the room.
        var bot = new SnakeGameBot(_logic, snake, new SnakeSettings.BotSettings
        {
            TurnCooldown = 1f,
            LazyWayPriorityCoeff = laziness,
            ForceDieTimings = [999f, 999f, 999f],
        });
        // The new triggers must pass through a frame before the bot can measure them; the two
        // checks after it confirm the layout before the decision is tested.
        Frames();
        Assert.Equal(room, bot.CalculateDistanceToBarrier(thisWay: true), 0.01f);
        Assert.Equal(otherRoom, bot.CalculateDistanceToBarrier(thisWay: false), 0.01f);
        var side = snake.MoveState;

        // One decision. At laziness 0.5 and 0.6 of room the limit fits 0.6 x 0.5 = 0.3, so 0.4
        // turns and 0.25 does not. At 0.3 of room half the discount is left, 0.3 x 0.75 = 0.225,
        // so 0.25 turns and 0.2 does not. At laziness 1 the other side must simply have more.
        bot.Update(Time.Delta);

        Assert.Equal(turns, snake.MoveState != side);

        // A harmless disc on one side of the head, reaching into that side's feeler, with its edge this far from the head.
        void AddBarrier(float distance, float side)
        {
            const float Radius = 0.4f;
            // Almost a unit vector, so adding the radius to the distance puts the near edge where
            // it is wanted: for 0.6 the centre lies at 1.0. Only the sign of side tells left from
            // right.
            var toward = new Vector2(0.675f * side, 0.737f);
            feelers.Add("Barrier").At(toward * (distance + Radius)).WithCircleTrigger(Radius)
                .With(new SnakeKillTrigger(isThisFakeKillZone: true));
        }
    }

    /// <summary>
    /// The refused rows include a speed curve that falls to 0 and timing lists of two entries where
    /// three are expected. The accepted ones are extreme yet playable: a list of three may hold
    /// 2000, -1 and 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "OneGrowElementsAmount": 0 }""", true)]
    [InlineData("""{ "GrowCircleDuration": -1 }""", true)]
    [InlineData("""{ "Snake": { "MoveSpeed": 0 } }""", true)]
    [InlineData("""{ "Snake": { "FakeTimeScale": [[0, 1], [10, 0]] } }""", true)]
    [InlineData("""{ "EasyBotSettings": { "ForceDieTimings": [15, 11] } }""", true)]
    [InlineData("""{ "CommonBot": { "ForceDieTimingsAfterPlayerDead": [0, 3] } }""", true)]
    [InlineData("""{ "CommonBot": { "ForceDieTimingsAfterPlayerDead": [0, 3, 100000] } }""", true)]
    [InlineData("""{ "GrowCircleDuration": 0.1, "OneGrowElementsAmount": 20, "TongueShowCooldown": { "x": 0, "y": 0 } }""", false)]
    [InlineData("""{ "Snake": { "FakeTimeScale": [[0, 3]], "RotationSpeed": 900, "StartSegments": 0, "MoveSpeed": 30 } }""", false)]
    [InlineData("""{ "HardBotSettings": { "TurnCooldown": 12, "LazyWayPriorityCoeff": -1, "ForceDieTimings": [2000, -1, 0] } }""", false)]
    public void A_remote_value_is_refused_only_where_it_would_break_play(string overlay, bool refused) =>
        SettingsGuard.Expect(data => data.Snake, overlay, refused);

    private void Start(int players, BotDifficultyLevel bots = default)
    {
        _logic = Open<SnakeGameCoreLogic>(GameType.Snake, players, bots);
        Until(() => _logic.IsInGame);
    }

    /// <summary>
    /// Takes the player's number, which starts at 1, and marks the death directly; the game deals
    /// with it in the frames that follow.
    /// </summary>
    private void Kill(int playerId) => _logic.Players[playerId - 1].MarkAsDead(new SnakeKillTrigger());
}
