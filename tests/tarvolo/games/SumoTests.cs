/*
 * Plays sumo rounds on simulated time and checks running and spinning, pushes, the end of a round,
 * bots and the limits on settings. Start opens a round, optionally with remote settings; tests
 * then place bodies, press keys or set input, and wait for a state. Rounds go through the same
 * states as soccer, so WaitBallSpawn here is the stage between two rounds, although there is no
 * ball. Bodies placed at Outside are beyond the ring and fall in the following frames.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games.Soccer;
using Tarvolo.Games.Sumo;

namespace Tarvolo.Tests;

public sealed class SumoTests : RunnerGameTest
{
    private const float Outside = SumoScene.RingRadius + 0.5f;

    [Fact]
    public void A_key_runs_the_body_and_its_release_stops_it_and_spins_it_the_other_way()
    {
        var body = Start(players: 2).Players[0];
        Frames(2);
        // An idle body spins by itself, which is how a player picks a direction. The sign is noted
        // here because releasing the key must reverse it.
        Assert.True(body.RigidBody.AngularVelocity < 0f);

        Input.KeyDown(Key.Left);
        Frames();
        Assert.True(body.NeedRun);
        Seconds(0.3f);
        // The run goes where the body looks, within one degree, and not towards the side named by
        // the key.
        Assert.InRange(body.RigidBody.Velocity.AngleTo(body.LookDirection), 0f, 1f);
        Assert.True(body.IsMoving);

        Input.KeyUp(Key.Left);
        Frames();
        Assert.Equal(Vector2.Zero, body.RigidBody.Velocity);
        Assert.True(body.RigidBody.AngularVelocity > 0f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_run_up_gives_the_full_push_from_any_seat_and_letting_go_does_not_brake_it(int chargerIndex, int victimIndex)
    {
        var sumo = Start(players: 2);
        var (charger, victim) = (sumo.Players[chargerIndex], sumo.Players[victimIndex]);
        var pushes = new List<float>();
        victim.Pushed += pushes.Add;
        // The centres start 4.3 apart, which gives the charger room to build up the full push
        // before contact.
        Place(charger, -3.8f, 0f, Vector2.Right);
        Place(victim, 0.5f, 0f, Vector2.Up);
        charger.SetInputState(true);

        Until(() => victim.IsStunned, withinSeconds: 2f);
        // A press and release on a running body would stop it dead. While stunned it must keep its
        // flight, or a victim could cancel a push by tapping.
        victim.SetInputState(true);
        victim.SetInputState(false);

        // Single also proves that one contact gives one push, not one for each frame of touching.
        Assert.Equal(sumo.Settings.Player.PushOtherPlayerForce, Assert.Single(pushes), 0.05f);
        Assert.True(victim.RigidBody.Velocity.X > 0.9f * pushes[0]);
    }

    [Fact]
    public void When_the_last_two_fall_together_the_round_still_has_one_winner_and_the_clock_waits()
    {
        var sumo = Start(players: 2);
        Place(sumo.Players[0], Outside, 0f, Vector2.Up);
        Place(sumo.Players[1], -Outside, 0f, Vector2.Up);
        Until(() => !sumo.IsInGame);
        // Read once the round has ended and compared after the wait, so the time between rounds
        // must not be taken from the match.
        var timeLeft = sumo.GameTimer;

        Until(() => sumo.GameState == SoccerGameState.WaitBallSpawn);
        // Input given between rounds must be ignored; WantRun is checked to be false below.
        sumo.StartInputPressing(0);

        // Which of the two wins is left open, so the scores are sorted before they are compared.
        Assert.Equal([0, 1], Scores().Order());
        Assert.Equal(timeLeft, sumo.GameTimer);
        Assert.All(sumo.Players.Take(2), player => Assert.True(player is { IsAlive: true, IsWinner: false, WantRun: false }));
    }

    [Fact]
    public void Once_the_person_is_out_the_last_placed_bot_is_boosted_for_that_round()
    {
        var sumo = Start(players: 4, BotDifficultyLevel.Standard, """{ "bot_boost_after_player_die_probability": 100 }""");
        // Seats 2 and 4 get a point each, which leaves seat 3 as the last-placed bot. The
        // probability of 100 takes chance out of the boost.
        sumo.SetScore(2, 1);
        sumo.SetScore(4, 1);
        Place(sumo.Players[0], Outside, 0f, Vector2.Up);
        Frames(3);
        // The bots come in seat order 2, 3, 4: the one behind is made smart and the two ahead
        // stupid.
        Assert.Equal(
            [(true, false), (false, true), (true, false)], sumo.Bots.Select(bot => (bot.ForceBeStupid, bot.ForceBeSmart)));

        Until(() => sumo.GameState == SoccerGameState.WaitBallSpawn, withinSeconds: 90f);
        // Both flags must be gone before the next round, when the person is back in play.
        Assert.DoesNotContain(sumo.Bots, bot => bot.ForceBeStupid || bot.ForceBeSmart);
    }

    [Theory]
    [InlineData(BotDifficultyLevel.Easy)]
    [InlineData(BotDifficultyLevel.Hard)]
    public void Bots_are_pushed_out_more_often_than_they_run_out(BotDifficultyLevel level)
    {
        var sumo = Start(players: 4, level);
        var wasPushed = new List<bool>();
        sumo.PlayerFell += player =>
        {
            // Seat 1 is the idle person and is left out. A fall less than 0.8 seconds after
            // touching somebody counts as pushed, a later one as running out.
            if (player.PlayerId > 1)
                wasPushed.Add(player.TimeFromLastConnectionWithSomebody < 0.8f);
        };

        Until(() => sumo.IsOver, withinSeconds: 150f);

        Assert.True(wasPushed.Count(pushed => pushed) > wasPushed.Count(pushed => !pushed));
    }

    [Fact]
    public void A_state_out_of_order_is_refused()
    {
        var sumo = Start(players: 2);

        sumo.SetGameState(SoccerGameState.WaitBallSpawn);

        // The refusal is reported as an error and leaves the state as it was, so the round simply
        // goes on.
        ExpectError("Wrong states order InGame => WaitBallSpawn");
        Assert.True(sumo.IsInGame);
    }

    /// <summary>
    /// True means refused. The accepted rows are odd but playable, such as a detection angle of 270
    /// or a negative distance difference, and keep the limits from being drawn too tightly.
    /// </summary>
    [Theory]
    [InlineData("""{ "Player": { "RunTimeForFullPushForce": 0 } }""", true)]
    [InlineData("""{ "Player": { "SlowDuration": -1 } }""", true)]
    [InlineData("""{ "BotsPriority": { "PrioIfEnemyIsLeader": -5 } }""", true)]
    [InlineData("""{ "BotsPriority": { "StartPrio": 2000000000 } }""", true)]
    [InlineData("""{ "EasyBotSettings": { "ReactOnRunCommandDelay": { "x": -1, "y": 0.1 } } }""", true)]
    [InlineData("""{ "Player": { "PushOtherPlayerForce": 40, "StunOtherPlayerDuration": 12, "MaxAngleForDetectAtackPush": 270 } }""", false)]
    [InlineData("""{ "HardBotSettings": { "StepForRotateInOtherSideDuration": 6, "ImmediateAgressiveDistanceFromCenterDifference": -30 } }""", false)]
    [InlineData("""{ "AfterRoundEndWaitTime": 40, "BotsPriority": { "SmallCircleRadius": 50, "NoChangeTargetMinimalDuration": 900 } }""", false)]
    public void A_remote_value_is_refused_only_where_it_would_break_play(string overlay, bool refused) =>
        SettingsGuard.Expect(data => data.Sumo, overlay, refused);

    private SumoGameCoreLogic Start(int players, BotDifficultyLevel bots = default, string? remoteConfig = null) =>
        StartRound<SumoGameCoreLogic>(GameType.Sumo, players, bots, remoteConfig);
}
