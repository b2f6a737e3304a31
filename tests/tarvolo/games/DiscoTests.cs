/*
 * Plays the Disco game through a simulated clock and checks its rules: tile ownership, stars and
 * banking, the round's timetable, bot path weights, steering and bumps. Start boots with a
 * fragment of JSON settings and opens the game, and after that the tests reach the running game
 * through Logic and Board. Put moves a dancer by hand, while the loops over Runtime.Step watch for
 * events that show up in a single frame. The bump tests use a separate test space, whose dancers
 * are found by node name. The last theory checks the settings alone, without starting a game.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Disco;

namespace Tarvolo.Tests;

public sealed class DiscoTests : GameTest
{
    /// <summary>Dancers stay where they are put, and a star comes only when asked for.</summary>
    private const string Still = """ "DelayBeforeStartGame": 10, "DelayToActiveStar": 0.5 """;

    /// <summary>
    /// A curve written as points that stays at 1 from end to end, so as a factor it leaves a push
    /// unchanged.
    /// </summary>
    private const string Flat = "[[0, 1], [1, 1]]";

    /// <summary>
    /// Looked up again on each use, so it follows whichever game is open. Single throws if there is
    /// no game or more than one.
    /// </summary>
    private static DiscoGameCoreLogic Logic => Scenes.All<DiscoGameCoreLogic>().Single();
    private static DiscoBoardHandler Board => Logic.Board;

    [Fact]
    public void A_shared_tile_stays_with_the_first_dancer_until_it_leaves()
    {
        Start(Still);
        // The tile nearest the middle of the stage leaves room for a dancer on either side of its
        // centre.
        var tile = Board.Tiles.MinBy(tile => tile.Position.Length())!;
        Put(2, tile.Position + Vector2.Left);
        Put(1, tile.Position + Vector2.Right);
        Assert.Equal(ColorType.Player2, tile.CurrentColorType);

        // PlayerPosition counts from 0 and Put from 1, so this sends player 2 back to its own
        // starting place. Only then may player 1, who has been standing on the tile all along,
        // take it over.
        Put(2, Board.PlayerPosition(1));
        Assert.Equal(ColorType.Player1, tile.CurrentColorType);
    }

    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(0.1f)]
    public void All_who_touch_a_star_as_it_lands_bank_their_tiles_once(float frameTime)
    {
        Start(Still);
        Board.GenerateStar();
        var star = Board.Stars.Single();
        // The star is moved to the middle so that both dancers, one unit away on either side,
        // touch it at the moment it lands.
        star.Node.Position = Vector2.Zero;
        Put(1, Vector2.Right);
        Put(2, Vector2.Left);
        // The tile counts are taken before the star lands, because banking clears the tiles. They
        // are the scores expected at the end.
        var owned = (Board.CountOf(ColorType.Player1), Board.CountOf(ColorType.Player2));
        // Touching a star that has not landed yet must bring nothing.
        Assert.Equal((0, 0), (Logic.ScoreOf(1), Logic.ScoreOf(2)));

        // One second covers the 0.5 second landing delay with time to spare, in about 144 short
        // frames or about 10 long ones. A star that paid out in more than one frame would push the
        // scores above the counts noted earlier.
        for (var elapsed = 0f; elapsed < 1f; elapsed += frameTime)
            Runtime.Step(frameTime);

        Assert.Equal(owned, (Logic.ScoreOf(1), Logic.ScoreOf(2)));
        Assert.Empty(Board.Stars);
        // Banked tiles go back to having no owner, checked on the tile nearest the first dancer's
        // starting place.
        var startTile = Board.Tiles.MinBy(tile => tile.Position.DistanceTo(Board.PlayerPosition(0)))!;
        Assert.Equal(ColorType.None, startTile.CurrentColorType);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 16)]
    public void Stars_stop_at_the_limit_or_when_no_tile_is_free(int limit, int placed)
    {
        // In a raw string with two dollar signs only double braces insert a value, so the single
        // braces stay as JSON. The 4 by 4 board has 16 tiles: a limit of 3 stops the 20 calls at 3
        // stars, and a limit of 99 leaves the tiles to stop them at 16.
        Start(Still + $$""", "TwoPlayersBoard": { "BoardSize": { "X": 4, "Y": 4 }, "MaxStarsCount": {{limit}} }""");

        for (var i = 0; i < 20; i++)
            Board.GenerateStar();

        // Counting distinct positions as well proves that no two stars share a tile.
        Assert.Equal((placed, placed), (Board.Stars.Count, Board.Stars.DistinctBy(star => star.Position).Count()));
    }

    [Fact]
    public void Stars_keep_their_timetable_and_the_countdown_is_part_of_the_round()
    {
        // Stars need 60 seconds to become active, longer than the 12 second round, so none can be
        // collected and their number only grows. The limit of 9 is above the four that are
        // awaited.
        Start("""
            "RoundDuration": 12, "DelayBeforeStartGame": 2, "FirstStarSpawnTime": 5, "DelayStarSpawnTime": 3,
            "DelayToActiveStar": 60, "TwoPlayersBoard": { "MaxStarsCount": 9 }
            """);
        var started = Time.Now;
        List<float> times = [];

        foreach (var count in Enumerable.Range(1, 4))
            Note(() => Board.Stars.Count == count);
        Note(() => Logic.IsOver);

        // The first four entries are the moments when one, two, three and four stars were out, and
        // the last is the end of the round. It ends at 12, not 14, so the 2 second countdown is
        // taken out of RoundDuration.
        Assert.Equal([3f, 5f, 8f, 11f, 12f], times);

        void Note(Func<bool> happened)
        {
            Until(happened);
            // Rounding to quarter seconds absorbs the odd frame, including those that Start ran
            // before the clock was noted: 5.03 becomes 20.12 quarters, then 20, then 5.
            times.Add(MathF.Round((Time.Now - started) * 4f) / 4f);
        }
    }

    [Theory]
    [InlineData(6, 10)]
    [InlineData(16, 4)]
    public void Any_board_fits_the_stage(int columns, int rows)
    {
        Start($$""" "TwoPlayersBoard": { "BoardSize": { "X": {{columns}}, "Y": {{rows}} } } """);

        Assert.Equal(columns * rows, Board.Tiles.Count);
        // The size is passed as the message so that a failure shows how far the board overshot.
        Assert.True(Board.Bounds.Size is { X: < 15f, Y: < 21f }, $"{Board.Bounds.Size}");
    }

    [Fact]
    public void A_path_weighs_its_foreign_tiles_by_length_and_nothing_without_a_length()
    {
        const string weights = """ "WeightOfBlankTile": 1, "WeightOfOpponentTile": 10, "WeightOfOpponentPlayerTile": 100 """;
        Start(Still + $$""", "HardBotSettings": { {{weights}} }""", players: 3, BotDifficultyLevel.Hard);
        // Tiles of one row share exactly the same Y, so comparing floats for equality is enough to
        // collect them.
        var row = Board.Tiles.Where(tile => tile.Position.Y == Board.Tiles[5].Position.Y).ToArray();
        // No frame runs from here on, so the dancers cannot repaint the tiles that are coloured by
        // hand below.
        Logic.Dancers[1].Node.Position = row[0].Position;
        row[0].ColorTile(ColorType.Player2);
        row[1].ColorTile(ColorType.Player1);
        row[2].ColorTile(ColorType.Player3);
        var bot = Logic.Dancers[1].BotController!;

        // The path runs from the bot's own tile, which adds nothing, over one tile each of Player1
        // and Player3, which bring 10 and 100 between them, to a blank one for 1. The sum of 111
        // is divided by the length of the path.
        Assert.Equal(111f / row[0].Position.DistanceTo(row[3].Position), bot.WeightOfPath(row[3].Position), 0.01f);
        // The bot now stands on a foreign tile, so there is weight to count but a length of zero.
        // The result has to be 0 and not the outcome of a division by zero.
        row[0].ColorTile(ColorType.Player1);
        Assert.Equal(0f, bot.WeightOfPath(bot.Position));
    }

    [Fact]
    public void A_dancer_waits_for_the_start_turns_with_the_keys_and_runs_on_when_they_are_let_go()
    {
        Start();
        var dancer = Logic.Dancers[0];
        // The key goes down during the countdown, to show that the dancer stays on its starting
        // place even while it is being steered.
        Input.KeyDown(Key.Up);
        Until(() => Logic.DancersCanStartMove);
        Assert.Equal(0f, dancer.Position.DistanceTo(Board.PlayerPosition(0)), 0.001f);

        Seconds(0.6f);
        Input.KeyUp(Key.Up);
        // The second stretch runs with no key held. The dancer should still move up at full speed,
        // so letting go neither stops nor turns it.
        Seconds(0.6f);

        Assert.Equal(0f, dancer.Velocity.DistanceTo(Vector2.Up * Logic.Settings.DancerMoveSpeed), 0.2f);
    }

    [Fact]
    public void The_test_space_bumps_a_head_on_pair_apart_once_and_resets()
    {
        Start(""" "ActiveTestSpace": true, "PushForceIsAdding": false, "PushOtherPlayerForce": 12 """);
        var pair = Scenes.All<DiscoDancerController>().Where(dancer => dancer.Node.Name.StartsWith("HeadOn")).ToArray();

        // The first of the pair runs to the right, so its X velocity stays positive until the
        // bump. The limit on the clock ends the loop if they never meet, and the checks below then
        // fail.
        while (pair[0].Velocity.X > 0f && Time.Now < 60f)
            Runtime.Step(Time.FixedStep);
        // With PushForceIsAdding off, the speed right after the bump is the force itself, 12, with
        // no running speed mixed in.
        Assert.Equal(-12f, pair[0].Velocity.X, 0.01f);
        Assert.Equal(12f, pair[1].Velocity.X, 0.01f);

        Seconds(1f);
        Tap("Reset");
        // After the reset the dancer is back on its left-hand starting place and running to the
        // right again.
        Assert.InRange(pair[0].Position.X, -4f, -3.5f);
        Assert.True(pair[0].Velocity.X > 0f);
    }

    [Fact]
    public void Dancers_held_together_bump_again_only_when_the_cooldown_is_over()
    {
        // Every bump sends the dancer off at the full force, far faster than it can run.
        Start(BumpStage(force: 30f, cooldown: 2f, lookingCurve: Flat));
        var (left, right) = (Dancer("HeadOnLeft"), Dancer("HeadOnRight"));
        List<float> bumps = [];
        var touchedInCooldown = false;

        // The loop has no step of its own because Runtime.Step moves the clock. Five seconds hold
        // three bumps two seconds apart as long as the first comes within a second; a fourth would
        // fall outside.
        for (var started = Time.Now; Time.Now - started < 5f;)
        {
            Runtime.Step(Time.FixedStep);
            // Only the frame of a bump shows nearly the full 30, since the dancer slows down
            // straight after, so each bump is noted once. In the other frames between the first
            // and second bump, a gap of at most two radii, plus a small margin, counts as
            // touching.
            if (left.Velocity.Length() > 29.9f)
                bumps.Add(Time.Now - started);
            else if (bumps.Count == 1)
                touchedInCooldown |= left.Position.DistanceTo(right.Position) < 2f * DiscoDancerController.Radius + 0.01f;
        }

        // Without this contact the two second gaps could simply be the time the pair needs to run
        // back together, and would prove nothing about the cooldown.
        Assert.True(touchedInCooldown, "The pair should meet again before the cooldown is over.");
        Assert.Equal(3, bumps.Count);
        Assert.Equal(2f, bumps[1] - bumps[0], 0.05f);
        Assert.Equal(2f, bumps[2] - bumps[1], 0.05f);
    }

    [Fact]
    public void A_glancing_push_is_weaker_than_a_head_on_one_and_goes_between_the_line_of_centres_and_the_run()
    {
        // Full force head-on, none from behind; nothing else shapes the push.
        Start(BumpStage(force: 12f, cooldown: 10f, lookingCurve: "[[0, 1], [1, 0]]"));
        var (headOn, pusher, glanced) = (Dancer("HeadOnRight"), Dancer("Glancing"), Dancer("Glanced"));
        Vector2? headOnPush = null, glancingPush = null, line = null;

        // Ends as soon as both pushes are caught. The 10 second cooldown is longer than the 5
        // second limit, so no second bump can disturb the readings.
        for (var started = Time.Now; (headOnPush is null || glancingPush is null) && Time.Now - started < 5f;)
        {
            Runtime.Step(Time.FixedStep);
            if (headOnPush is null && headOn.Velocity.X > 0f)
                headOnPush = headOn.Velocity;
            // The line of centres has to be taken in the same frame as the push, before the two
            // move apart.
            if (glancingPush is null && glanced.Velocity.Length() > 1f)
                (glancingPush, line) = (glanced.Velocity, glanced.Position - pusher.Position);
        }

        Assert.Equal(12f, headOnPush!.Value.X, 0.01f);
        var angle = line!.Value.AngleTo(pusher.Facing);
        Assert.InRange(angle, 15f, 75f);
        // The looking curve falls evenly from 1 at 0 degrees to 0 at 180, so an angle of 45 would
        // leave three quarters of the force, 9 out of 12.
        Assert.Equal(12f * (1f - angle / 180f), glancingPush!.Value.Length(), 0.1f);
        // Both angles turn the same way only if the push lies between the two directions. With the
        // line at 0, the push at 20 and the run at 45 degrees, they are 20 and 25.
        var (fromLine, toRun) = (line.Value.SignedAngleTo(glancingPush.Value), glancingPush.Value.SignedAngleTo(pusher.Facing));
        Assert.True(MathF.Sign(fromLine) == MathF.Sign(toRun) && MathF.Abs(fromLine) > 1f && MathF.Abs(toRun) > 1f,
            $"The push went {fromLine} degrees from the line of centres and {toRun} degrees short of the run.");
    }

    /// <summary>
    /// A fault is the path of the setting that must be refused, and null means that the change must
    /// be accepted. The accepted cases go far on purpose: board sides of 2 and 64 pass while 1 and
    /// 65 do not.
    /// </summary>
    [Theory]
    [InlineData(""" "DancerMoveSpeed": 0 """, "DancerMoveSpeed")]
    [InlineData(""" "DancerMoveSpeed": 101 """, "DancerMoveSpeed")]
    [InlineData(""" "MaxAngleForCorrectInputWithJoyCache": -1 """, "MaxAngleForCorrectInputWithJoyCache")]
    [InlineData(""" "TwoPlayersBoard": { "BoardSize": { "X": 1, "Y": 10 } } """, "TwoPlayersBoard.BoardSize.X")]
    [InlineData(""" "FourPlayersBoard": { "BoardSize": { "X": 9, "Y": 65 } } """, "FourPlayersBoard.BoardSize.Y")]
    [InlineData(""" "RoundDuration": -1 """, "RoundDuration")]
    [InlineData(""" "HardBotSettings": { "MaxPathLifetime": -1 } """, "HardBotSettings.MaxPathLifetime")]
    [InlineData(""" "DancerMoveSpeed": 40, "DancerRotationSpeed": 200, "MaxAngleForCorrectInputWithJoyCache": 720 """, null)]
    [InlineData(""" "PushOtherPlayerForce": 500, "PlayerPushSecDelay": 0, "PlayerGripBasedOnLookingDirection": [[0, 1.5], [1, -0.5]] """, null)]
    [InlineData(""" "PlayerPushForceBasedOnLookingDirection": [[0, 50], [1, -20]] """, null)]
    [InlineData(""" "RoundDuration": 3600, "DelayBeforeStartGame": 20, "FirstStarSpawnTime": 900, "DelayToActiveStar": 90 """, null)]
    [InlineData(""" "TwoPlayersBoard": { "BoardSize": { "X": 2, "Y": 2 }, "MaxStarsCount": 5000 }, "FourPlayersBoard": { "BoardSize": { "X": 64, "Y": 64 } } """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        SettingsGuard.Expect(data => data.Disco, change, fault);
    }


    /// <summary>
    /// Sets both movement curves to a constant 1, so the strength of a push depends only on the
    /// force and the looking curve given here.
    /// </summary>
    private static string BumpStage(float force, float cooldown, string lookingCurve) => $$"""
        "ActiveTestSpace": true, "PushForceIsAdding": false, "PushForceCallculateByVelocity": false,
        "PushOtherPlayerForce": {{force}}, "PlayerPushSecDelay": {{cooldown}},
        "PlayerPushForceBasedOnLookingDirection": {{lookingCurve}}, "PlayerPushForceBasedOnMovingDirection": {{Flat}},
        "PlayerPushForceBasedOnMovingSpeedPercent": [[-1, 1], [1, 1]]
        """;

    private static DiscoDancerController Dancer(string name) =>
        Scenes.All<DiscoDancerController>().Single(dancer => dancer.Node.Name == name);

    /// <summary>
    /// Player ids start at 1 and the list of dancers at 0. The frames afterwards let the board
    /// react to the new position before the test reads it.
    /// </summary>
    private static void Put(int playerId, Vector2 position)
    {
        Logic.Dancers[playerId - 1].Node.Position = position;
        Frames(4);
    }

    /// <summary>
    /// The settings are the inside of a JSON object, without its braces, so an empty string gives
    /// an empty Disco object. Boot must come before Play, and the game has already run two frames
    /// on return.
    /// </summary>
    private void Start(string settings = "", int players = 2, BotDifficultyLevel bots = BotDifficultyLevel.None)
    {
        Boot($$"""{ "dynamic_settings": { "Disco": { {{settings}} } } }""");
        Play(GameType.Disco, players, bots);
        Frames(2);
    }
}
