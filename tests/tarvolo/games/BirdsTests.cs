/*
 * Plays the bird game through BirdsGameCoreLogic and checks flapping, deaths, wall spikes,
 * collisions, bots, slow motion and the refusal of settings. A test opens a game, mostly through
 * Start, then changes _logic.Settings in place, lets time pass with Frames, Seconds or Until, and
 * reads the birds or the spike slots. StartWeightless builds on Start for tests in which birds
 * must neither fall nor meet spikes by themselves. First, Second and Kill all go through _logic,
 * so a game must be open before they are used. Player ids begin at 1, list positions at 0.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games.Birds;
using Tarvolo.Games.Birds.Bots;

namespace Tarvolo.Tests;

public sealed class BirdsTests : SurvivalGameTest
{
    private BirdsGameCoreLogic _logic = null!;

    private BirdPlayer First => _logic.Players[0];
    private BirdPlayer Second => _logic.Players[1];

    [Fact]
    public void Each_bird_flaps_away_from_its_own_end_but_not_during_the_countdown()
    {
        _logic = Open<BirdsGameCoreLogic>(GameType.BirdJumping, 4, BotDifficultyLevel.None);
        Press(1);
        Assert.Equal(Vector2.Zero, First.Body.Velocity);
        Until(() => _logic.IsInGame);

        foreach (var bird in _logic.Players)
            Press(bird.PlayerId);

        // Birds 1 and 4 flap towards positive Y, birds 2 and 3 are mirrored and flap towards
        // negative Y.
        Assert.Equal([1, -1, -1, 1], _logic.Players.Select(bird => MathF.Sign(bird.Body.Velocity.Y)));
    }

    [Fact]
    public void Every_death_scores_one_more_even_in_one_frame_and_is_recorded_once()
    {
        Start(4);

        // No frame passes between these calls. Bird 3 dies first and gets 1, bird 1 gets 2, its
        // second death is refused, bird 4 gets 3 and bird 2 gets 4, which reads 2, 4, 1, 3 in seat
        // order. The events number the players from 0.
        foreach (var id in (int[])[3, 1, 1, 4, 2])
            Kill(id);
        Until(() => _logic.IsOver);

        ExpectError("try to kill dead bird");
        Assert.Equal([2, 4, 1, 3], Scores);
        Assert.Equal(["2 left 7", "0 left 7", "3 left 7", "1 left 7"],
            Sent("bird_died").Select(death => $"{death["player_number"]} {death["side"]} {death["spike_number"]}"));
    }

    [Theory]
    [InlineData(999f, 5, 5, 1, 1)]
    [InlineData(0f, 4, 3, 4, 3)]
    [InlineData(0f, 9, 6, 9, 2)]
    [InlineData(0f, 40, 3, 11, 0)]
    public void A_wall_gets_its_spikes_and_its_free_run_as_far_as_they_fit(float time, int count, int free, int spikes, int run)
    {
        Start(2, BotDifficultyLevel.Hard);
        _logic.Settings.Spikes.StartNoSpikeDuration = 0f;
        // Two levels share one time, and once it is reached the later one counts. At 999 neither
        // is reached and a single spike stands. Asking for 9 spikes and a free run of 6 leaves a
        // run of 2, and 40 spikes are cut to 11 with no run at all.
        _logic.Settings.Spikes.Levels =
        [
            new() { Time = time, Count = 2 },
            new() { Time = time, Count = count, ForceFreeLine = free },
            new() { Time = 9999f },
        ];
        var slots = _logic.LeftZones.ToList();

        for (var change = 0; change < 20; change++)
        {
            _logic.SpikesLogicTick();
            Frames();

            Assert.Equal(spikes, slots.Count(slot => slot.IsActive));
            // The safe list keeps an order of its own, so it is sorted by slot before it is
            // compared.
            Assert.Equal(slots.Where(slot => !slot.IsActive), _logic.LeftSafeZones.OrderBy(slots.IndexOf));
            // The two outermost slots at either end of the wall may hold spikes but are not listed
            // as danger zones.
            Assert.Equal(slots[2..^2].Where(slot => slot.IsActive), _logic.LeftDangerZones.OrderBy(slots.IndexOf));
            // The free run must lead the safe list as neighbouring slots in rising order. With a
            // run of 0 both sides are empty and the default start index does no harm.
            var freeRun = _logic.LeftSafeZones.Take(run).Select(slot => slots.IndexOf(slot)).ToList();
            Assert.Equal(Enumerable.Range(freeRun.FirstOrDefault(), run), freeRun);
        }
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1.7f, false)]
    public void A_spike_kills_only_after_its_warning(float secondsRaised, bool survives)
    {
        StartWeightless();
        var slot = _logic.RightZones[5];
        slot.Show();
        Seconds(secondsRaised);

        // To the left of a slot in the right wall is the field side, near enough for a raised
        // spike to touch the bird.
        First.Body.Position = slot.Node.Position + Vector2.Left * 1.2f;
        Frames(3);

        Assert.Equal(survives, First.IsAlive);
    }

    [Fact]
    public void Birds_that_meet_head_on_turn_back_once_and_then_again_at_the_walls()
    {
        StartWeightless();
        (First.Body.Position, Second.Body.Position) = (Vector2.Left * 2f, Vector2.Right * 2f);

        Until(() => !First.IsMovingRight, withinSeconds: 1f);
        Assert.True(Second.IsMovingRight);
        Assert.True(First.Body.Velocity.X < -1f && Second.Body.Velocity.X > 1f);

        Until(() => First.IsMovingRight, withinSeconds: 3f);
        Assert.Equal(BirdsScene.Field.Min.X + BirdsScene.BirdRadius, First.Body.Position.X, 0.3f);
    }

    [Fact]
    public void A_dead_bird_falls_out_of_the_game()
    {
        Start(4, BotDifficultyLevel.Hard);

        Kill(2);

        Until(() => !Second.Node.All<Collider>().Any(collider => collider.IsLive), withinSeconds: 4f);
        // Second is mirrored, so falling carries it upwards, past a Y of 10.
        Assert.True(Second.Body.Position.Y > 10f);
    }

    [Fact]
    public void After_the_person_all_bots_but_the_first_of_the_list_are_told_to_die_in_turn()
    {
        Start(4, BotDifficultyLevel.Hard);
        _logic.Settings.CommonBot.ForceDieTimingsAfterPlayerDead = [0f, 0.4f, 0.2f];
        Assert.Same(First, _logic.AliveBirds[^1]);
        // The person is player 1 and has no bot, so player 2's bot is at index 0. The order of
        // AliveBirds, not of the seats, decides who is told to die.
        var bots = _logic.AliveBirds.SkipLast(1).Select(bird => _logic.Bots[bird.PlayerId - 2]).ToList();
        // A second is longer than all three timings, so this shows that they do not run while the
        // person lives.
        Seconds(1f);
        Assert.DoesNotContain(bots, bot => bot.ForceDie);

        Kill(1);

        Until(() => bots[2].ForceDie, withinSeconds: 1f);
        Assert.False(bots[1].ForceDie);
        Until(() => bots[1].ForceDie, withinSeconds: 1f);
        // The first bot has the shortest timing, 0, and still is not told.
        Assert.False(bots[0].ForceDie);
    }

    /// <summary>Each bot holds the height of a free slot in the wall ahead: a normal bird the first, a mirrored one the second.</summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void A_bot_flaps_to_hold_the_height_of_its_own_free_slot_ahead(int playerId, int slot)
    {
        Start(4);
        var bird = _logic.Players[playerId - 1];
        (_logic.Settings.CommonBot.JumpCooldown, _logic.Settings.CommonBot.JumpHeight) = (0f, 0f);
        _logic.Settings.StandardBotSettings.ForceDieTimings = [999f, 999f, 999f];
        // A free run of three makes the first two safe slots neighbours, one slot apart in height.
        _logic.Settings.Spikes.Levels = [new() { Time = 0f, Count = 2, ForceFreeLine = 3 }];
        var bot = new BirdsGameBot(_logic, bird);

        foreach (var _ in (int[])[0, 1])
        {
            _logic.SpikesLogicTick();
            var ahead = bird.IsMovingRight ? _logic.RightSafeZones : _logic.LeftSafeZones;
            var height = ahead[slot].Height;
            // A wrong slot lies a whole slot away, above or below, so one of the two heights gives it away.
            Assert.True(FlapsAt(height - 0.3f * bird.UpSign), $"did not flap below slot {slot}");
            Assert.False(FlapsAt(height + 0.3f * bird.UpSign), $"flapped above slot {slot}");
            // Turning the bird makes the second pass check the opposite wall, whose safe slots are
            // in the other list.
            bird.ChangeDirection(isVertical: true, changeVelocity: false);
        }

        // Gravity and speed are cleared first, so a vertical speed after one bot update can only
        // be a flap. LastDangerPoint is reset to keep one call from influencing the next.
        bool FlapsAt(float y)
        {
            (bird.Body.GravityScale, bird.Body.Velocity, bird.LastDangerPoint) = (0f, Vector2.Zero, Vector2.Zero);
            bird.Node.Position = new Vector2(0f, y);
            bot.Update(Time.Delta);
            return bird.Body.Velocity.Y != 0f;
        }
    }

    [Theory]
    [InlineData("end")]
    [InlineData("home")]
    [InlineData("other scene")]
    public void Slow_motion_ends_however_the_game_is_left(string way)
    {
        // The fade lasts 600 seconds here, far longer than the test, so only leaving the game can
        // bring the time scale back.
        StartWeightless(slowly: true);
        Assert.True(Time.Scale < 0.7f);

        if (way == "end")
            Kill(1);
        else if (way == "home")
            Input.KeyDown(Key.Escape);
        else
            Scenes.Load(Configuration.SceneTable.EmptyScene);
        Seconds(3f);

        Assert.Equal((1f, Time.DefaultFixedStep), (Time.Scale, Time.FixedStep));
    }

    [Theory]
    [InlineData("""{ "StartTimeScaleFadeDuration": 0 }""", true)]
    [InlineData("""{ "ReferenceTimeScale": 0 }""", true)]
    [InlineData("""{ "Bird": { "MoveSpeed": 0 } }""", true)]
    [InlineData("""{ "Bird": { "MoveSpeedAcceleration": 0 } }""", true)]
    [InlineData("""{ "Bird": { "SpeedBoost": { "x": 0, "y": 1 } } }""", true)]
    [InlineData("""{ "Bird": { "ReferencePushPower": -1 } }""", true)]
    [InlineData("""{ "Spikes": { "Levels": [{ "Time": 0, "Count": -1, "ForceFreeLine": 2 }] } }""", true)]
    [InlineData("""{ "Spikes": { "Levels": [{ "Time": 0, "Count": 2, "ForceFreeLine": -1 }] } }""", true)]
    [InlineData("""{ "Spikes": { "Levels": [{ "Time": 0, "Count": 3 }, { "Time": 20, "Count": 0 }] } }""", true)]
    [InlineData("""{ "Effects": { "BirdDead": 100000 } }""", true)]
    [InlineData("""{ "Bird": { "MoveSpeed": 20, "GravityScale": 0, "JumpPower": 40, "AfterDeadRotationSpeed": -5000 } }""", false)]
    [InlineData("""{ "Spikes": { "StartNoSpikeDuration": 900, "LogicCicleDuration": { "x": 0, "y": 0 } } }""", false)]
    [InlineData("""{ "Spikes": { "Levels": [{ "Time": 0, "Count": 40, "ForceFreeLine": 30 }] } }""", false)]
    [InlineData("""{ "LastBirdEndGameDelay": 60, "CommonBot": { "JumpHeight": -30, "JumpCooldown": 15 } }""", false)]
    [InlineData("""{ "Bird": { "HorizontalCoeffForChangeDirection": 2 }, "Effects": { "BirdCollisionWall": -5000 } }""", false)]
    public void A_remote_value_is_refused_only_where_it_would_break_play(string overlay, bool refused) =>
        SettingsGuard.Expect(data => data.Birds, overlay, refused);

    /// <summary>
    /// Returns only when the countdown is over, because presses before that do nothing.
    /// </summary>
    private void Start(int players, BotDifficultyLevel bots = default)
    {
        _logic = Open<BirdsGameCoreLogic>(GameType.BirdJumping, players, bots);
        Until(() => _logic.IsInGame);
    }

    /// <summary>
    /// Holds spikes back for 600 seconds. Unless slowly is set, the opening slow motion fades
    /// within 0.01 seconds, so that waits in seconds run at normal speed.
    /// </summary>
    private void StartWeightless(bool slowly = false)
    {
        Start(2);
        First.Body.GravityScale = Second.Body.GravityScale = 0f;
        _logic.Settings.Spikes.StartNoSpikeDuration = 600f;
        _logic.Settings.StartTimeScaleFadeDuration = slowly ? 600f : 0.01f;
        Frames(3);
    }

    private void Kill(int playerId) =>
        _logic.Players[playerId - 1].Kill(new BirdsKillZone(BirdsKillZone.KillZonePositioning.Left, 7));
}
