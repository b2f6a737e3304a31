/*
 * Tests the race minigame: settings checks, lap and finish scores, zone order, place boosts, boost
 * pads, key steering and the way bots recover. Start boots a race and returns once it is running;
 * Logic then finds the live game in the scene. The scoring tests do not drive: Visit sets cars
 * down in a zone for a frame, and Advance repeats that zone by zone. Cars are named by index from
 * 0, while seats and ScoreOf count from 1.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Race;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class RaceTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, so it follows the current scene; Single throws if there is no
    /// race or more than one.
    /// </summary>
    private static RaceGameCoreLogic Logic => Scenes.All<RaceGameCoreLogic>().Single();
    private static int Zones => Logic.MoveOrderZones.Count;

    [Theory]
    [InlineData("""{ "Car": { "HighMoveSpeed": 16 } }""", true)]
    [InlineData("""{ "Car": { "RotationSpeed": 800 } }""", true)]
    [InlineData("""{ "BoosterBoostCooldown": 30, "Car": { "Acceleration": 400, "LowMoveSpeed": 0 } }""", true)]
    [InlineData("""{ "AfterFinishFadeDurationsByPlace": [0.01, 0.01, 0.01, 0.01], "BoostBasedByPlace": [0, 0.3, 0.6, 0.9] }""", true)]
    [InlineData("""{ "ScoreForWin": 100 }""", false)]
    [InlineData("""{ "AfterFinishFadeDurationsByPlace": [0, 1, 1, 1] }""", false)]
    [InlineData("""{ "Car": { "HighMoveSpeed": 0 } }""", false)]
    [InlineData("""{ "Car": { "HighMoveSpeed": 90 } }""", false)]
    [InlineData("""{ "Car": { "RotationSpeed": 12000 } }""", false)]
    [InlineData("""{ "Car": { "BoostApplySmoothStepForSecond": 0 } }""", false)]
    [InlineData("""{ "BoostBasedByPlace": [0, 0.1] }""", false)]
    [InlineData("""{ "BoostBasedByPlace": [0, -0.5, -0.5, -0.5], "EasyBotSettings": { "AdditionalBoost": -0.6 } }""", false)]
    [InlineData("""{ "MaxAngleForCorrectInputWithJoyCache": -5 }""", false)]
    [InlineData("""{ "EasyBotSettings": { "Inaccuracy": 2 } }""", false)]
    public void Settings_refuse_only_what_would_break_a_race(string overlay, bool passes)
    {
        // The rows say what passes, while the guard asks what is refused, hence the negation.
        SettingsGuard.Expect(data => data.Race, overlay, refused: !passes);
    }

    [Fact]
    public void Finishers_get_falling_bonuses_while_the_score_texts_show_laps()
    {
        Start(players: 4);

        // Cars finish in the order 2, 0, 3 and get 300, 200 and 100 on top of their 3 laps. Car 1
        // never moves on and keeps 0; the race ends without it.
        foreach (var car in new[] { 2, 0, 3 })
            Advance(3 * Zones, car);

        Assert.True(Logic.IsOver);
        Assert.Equal([203, 0, 303, 103], Seats.All.Select(seat => Logic.ScoreOf(seat.Id)));
        Assert.Equal(["3", "0", "3", "3"], Logic.Hud.Scores.Select(text => text.Score));
        // The race may run with another fixed step, but must give the shared default back when it
        // ends.
        Assert.Equal(Time.DefaultFixedStep, Time.FixedStep);
    }

    [Fact]
    public void A_car_that_crosses_the_line_in_the_frame_of_the_end_books_nothing()
    {
        Start(players: 2);

        // Both cars reach the last zone in one frame. The first ends the race with 300 + 3, so the
        // second stays at the 2 laps it had before.
        Advance(3 * Zones, 0, 1);

        Assert.Equal((303, 2), (Logic.ScoreOf(1), Logic.ScoreOf(2)));
    }

    [Fact]
    public void A_skipped_zone_holds_back_all_progress()
    {
        Start(players: 2);

        // Starts at zone 1, so zone 0 is never visited and none of the later zones may count.
        for (var zone = 1; zone < Zones; zone++)
            Visit(zone, 0);

        Assert.Equal(0, Logic.ProgressOf(Logic.Cars[0]));
    }

    [Fact]
    public void Level_cars_share_a_place_boost_and_a_lap_outranks_any_zone()
    {
        Start(players: 4);

        Advance(Zones - 1, 0);
        // Cars 1 and 3 have a full lap, car 0 is one zone short of it and car 2 has nothing. The
        // level pair shares place 0 and uses up place 1, so car 0 gets boosts[2] and car 2
        // boosts[3].
        Advance(Zones, 1, 3);

        var boosts = Logic.Settings.BoostBasedByPlace;
        Assert.Equal([boosts[2], boosts[0], boosts[3], boosts[0]], Logic.Cars.Select(car => car.PlaceBasedBoost));
    }

    [Fact]
    public void A_pad_waits_out_the_start_and_its_cooldown()
    {
        Start(players: 2);

        // Seconds since the last try, and whether this one boosts.
        foreach (var (pause, boosts) in new[] { (0.5f, false), (2f, true), (1.5f, false), (2f, true) })
        {
            // The pauses add up: the try at 0.5 seconds is too early in the race, the one at 2.5
            // boosts, the next comes 1.5 seconds after that boost and is refused, and the last 3.5
            // seconds after it.
            var until = Time.Now + pause;
            Until(() => Time.Now >= until);
            Logic.Cars[0].Node.Position = Logic.Pads[0].Node.Position;
            Frames(2);
            Assert.Equal(boosts, Logic.Cars[0].BoostStrength > 0f);
            // Moves the car off the pad, so that the next try is a fresh entry.
            Logic.Cars[0].Node.Position = RaceScene.Circuit.PointAt(new TrackSpot(-4f));
        }
    }

    [Fact]
    public void A_held_key_drives_straight_at_full_speed_and_letting_go_keeps_the_heading()
    {
        Start(players: 2);
        var car = Logic.Cars[0];
        car.Node.Position = RaceScene.Circuit.PointAt(new TrackSpot(-14f));

        Input.KeyDown(Key.Right);
        Frames(45);
        // Dividing by FakeTimeScale takes the game's own time factor out, which makes the speed
        // comparable with the setting.
        Assert.Equal(Logic.Settings.Car.HighMoveSpeed, car.Velocity.Length() / car.FakeTimeScale, tolerance: 0.05f);
        Assert.InRange(car.Velocity.AngleTo(Vector2.Right), 0f, 3f);

        Input.KeyUp(Key.Right);
        Frames(20);
        // Without a key the car does not stop but settles at the low speed, still on its old
        // course.
        Assert.Equal(Logic.Settings.Car.LowMoveSpeed, car.Velocity.Length() / car.FakeTimeScale, tolerance: 0.05f);
        Assert.InRange(car.Velocity.AngleTo(Vector2.Right), 0f, 3f);
    }

    [Theory]
    [InlineData(24f)]
    [InlineData(40f)]
    [InlineData(55f)]
    public void A_bot_with_a_wall_between_it_and_its_checkpoint_finds_its_way_again(float distance)
    {
        Start(players: 2, BotDifficultyLevel.Easy);

        Logic.Cars[1].Node.Position = RaceScene.Circuit.PointAt(new TrackSpot(distance));

        // A score above 0 means a whole lap was booked, so the bot must have found its checkpoint
        // and gone through the zones in order.
        Until(() => Logic.ScoreOf(2) > 0, withinSeconds: 60f);
    }

    /// <summary>Takes cars through their next zones together, one zone a frame.</summary>
    private static void Advance(int zones, params int[] cars)
    {
        // The zone comes from the first car's progress, wrapped after each lap, so cars advanced
        // together must start level.
        for (var i = 0; i < zones; i++)
            Visit(Logic.ProgressOf(Logic.Cars[cars[0]]) % Zones, cars);
        // Out of the way of whoever comes next.
        foreach (var car in cars)
            Logic.Cars[car].Node.Position += Vector2.Right * 100f * (car + 1);
    }

    private static void Visit(int zone, params int[] cars)
    {
        // Aims at a point half a zone past the zone's far end. With 10 zones, zone 0 gives 0.15 of
        // a lap and zone 9 gives 1.05, which is beyond the line.
        var distance = RaceScene.Circuit.Length * (zone + 1.5f) / Zones;
        // The lane is the car's place in the list, not its index: the first goes to side -1, the
        // second to 1, so they do not overlap.
        foreach (var (lane, car) in cars.Index())
            Logic.Cars[car].Node.Position = RaceScene.Circuit.PointAt(new TrackSpot(distance, Side: 2f * lane - 1f));
        Frames();
    }

    private void Start(int players, BotDifficultyLevel bots = BotDifficultyLevel.None)
    {
        Boot();
        Play(GameType.Race, players, bots);
        Until(() => Logic.GameState == RaceGameCoreLogic.State.InRace);
    }
}
