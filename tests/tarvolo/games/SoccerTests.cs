/*
 * Runs soccer matches at simulated speed and checks goals, the clock, kicks, bounces, explosions,
 * bots and the limits on settings. Start gives each test a fresh round, whose bodies and ball are
 * then placed by hand and watched with Until or Seconds. Delays are checked from both sides,
 * shortly before and shortly after they should end. Settings are changed on the running game, so
 * this has to happen before the step that depends on them.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games.Soccer;
using Tarvolo.Games.Soccer.Bots;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class SoccerTests : RunnerGameTest
{
    /// <summary>
    /// The distance between the centres of a player and the ball when they just touch; a smaller
    /// one means that they overlap.
    /// </summary>
    private const float Touching = SoccerPitch.PlayerRadius + SoccerPitch.BallRadius;

    [Theory]
    [InlineData(1f, new[] { 3, 0, 0, 3 })]
    [InlineData(-1f, new[] { 0, 3, 3, 0 })]
    public void Goals_count_for_the_whole_team_and_the_last_ends_the_match_after_its_pause(float end, int[] scores)
    {
        var soccer = Start(players: 4);
        for (var goal = 0; goal < soccer.Settings.ScoreForWin; goal++)
        {
            // Play stops after a goal, so each round of the loop first waits for it to resume. A
            // ball placed during the pause would not count as a new goal.
            Until(() => soccer.IsInGame);
            soccer.Ball.ForceSetPosition(new Vector2(0f, end * 5.5f));
            soccer.Ball.Push(Vector2.Up * end, 9f);
            Until(() => !soccer.IsInGame, withinSeconds: 1f);
        }
        // The last goal alone does not end the match; the pause after it has to run out first,
        // with 0.1 to spare below.
        Assert.False(soccer.IsOver);

        Until(() => soccer.IsOver, soccer.Settings.AfterGoalWaitTime + 0.1f);
        // Seats 1 and 4 form one team and 2 and 3 the other, and each partner is credited with all
        // three goals.
        Assert.Equal(scores, Scores());
    }

    [Fact]
    public void The_match_ends_when_the_time_is_up()
    {
        var soccer = Start(players: 2);

        Seconds(soccer.Settings.GameDuration - 0.5f);
        Assert.False(soccer.IsOver);
        Seconds(1f);
        Assert.True(soccer.IsOver);
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(3, 1.25f)]
    public void A_nearly_straight_kick_follows_the_facing_and_is_harder_from_the_lone_seat(int players, float factor)
    {
        var soccer = Start(players);
        // The ball lies 0.2 to the side of the body's path. A push along the line between the
        // centres would send it sideways, so an X speed of zero shows that the kick took the
        // facing instead.
        soccer.Ball.ForceSetPosition(new Vector2(0.2f, 0f));
        Place(soccer.Players[0], 0f, -2f, Vector2.Up);
        soccer.StartInputPressing(0);

        Until(() => soccer.Ball.Velocity != Vector2.Zero, withinSeconds: 1f);

        Assert.Equal(0f, soccer.Ball.Velocity.X, 0.01f);
        // With three seats, seat 1 plays alone against two and its kick is 1.25 times as hard;
        // with two seats the factor is 1.
        Assert.Equal(soccer.Settings.Player.BallPushForce * factor, soccer.Ball.Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_glancing_ball_is_bent_off_the_boards_and_throws_back_the_body_in_its_way()
    {
        var soccer = Start(players: 2);
        var (ball, body) = (soccer.Ball, soccer.Players[0]);
        ball.ForceSetPosition(new Vector2(4.4f, -3f));
        ball.Push(Vector2.FromAngle(80f), 9f);

        Until(() => ball.SuperStateDuration > 0f, withinSeconds: 1f);
        var course = ball.Velocity;
        // A plain mirror bounce would turn the 80 degree course into 100, which is 80 away from
        // Left. The 45 to 60 expected here shows that the ball is turned further into the pitch.
        Assert.InRange(course.AngleTo(Vector2.Left), 45f, 60f);

        // The body is put 0.1 short of contact on the ball's new course. The ball must then keep
        // its direction and carry the body along, where an ordinary hit could deflect it.
        body.Node.Position = ball.Position + course.Normalized * (Touching + 0.1f);
        Until(() => body.IsStunned, withinSeconds: 0.2f);
        Assert.True(ball.Velocity.AngleTo(course) < 5f);
        Assert.True(body.RigidBody.Velocity.AngleTo(course) < 5f);
    }

    [Fact]
    public void A_body_that_lingers_in_a_goal_is_blown_out()
    {
        var soccer = Start(players: 2);
        var body = soccer.Players[0];
        // The body stands 0.3 behind the goal line and does not move, so only the timer can bring
        // it back onto the pitch.
        Place(body, 0f, -SoccerPitch.HalfLength - 0.3f, Vector2.Up);

        Seconds(soccer.Settings.GateExplosionAfterPlayerInsideTimer - 0.1f);
        Assert.False(body.IsStunned);
        Seconds(1f);
        Assert.True(body.Position.Y > -SoccerPitch.HalfLength);
    }

    [Fact]
    public void A_jammed_ball_explodes()
    {
        var soccer = Start(players: 2);
        // With no push from a standing body, the ball placed 0.01 into it stays in contact, and
        // that lasting contact is what sets off the explosion.
        soccer.Settings.Player.NotRunningPushCoeff = 0f;
        soccer.Ball.ForceSetPosition(soccer.Players[0].Position + Vector2.Up * (Touching - 0.01f));

        Seconds(soccer.Settings.Explosion.ExplosionBecauseFreezInConnectionDelay - 0.1f);
        Assert.Equal(0f, soccer.Ball.Heaviness);
        Seconds(0.2f);
        // Heaviness serves as the sign of the explosion: zero until the delay is over, above zero
        // just after it.
        Assert.True(soccer.Ball.Heaviness > 0f);
    }

    // The bot defends the top goal, whose defender's point is at (0, 5.75).
    [Theory]
    [InlineData(4f, -2f, -0.55f)]
    [InlineData(6f, 3f, 4.45f)]
    [InlineData(-4f, 0f, 2.435f)]
    public void A_bot_goes_behind_the_ball_or_falls_back_when_it_would_have_to_pass_it(float botY, float ballY, float expectedY)
    {
        var soccer = Start(players: 2);
        Place(soccer.Players[1], 0f, botY, Vector2.Up);
        soccer.Ball.ForceSetPosition(new Vector2(0f, ballY));

        var seat = Seats.Of(2);
        var bot = new SoccerGameBot(soccer, soccer.Players[1], soccer.Ball, soccer.OwnGateOf(seat), soccer.EnemyGateOf(seat));

        // With the bot on its goal's side, the target is 1.45 behind the ball: -2 + 1.45 = -0.55
        // and 3 + 1.45 = 4.45. In the third case the bot at -4 would have to pass the ball at 0,
        // so it heads for 2.435, between the ball and the defender's point.
        Assert.Equal(0f, bot.NeedPosition.DistanceTo(new Vector2(0f, expectedY)), 0.01f);
    }

    [Theory]
    [InlineData(BotDifficultyLevel.Easy)]
    [InlineData(BotDifficultyLevel.Hard)]
    public void A_bot_beats_a_person_who_does_nothing(BotDifficultyLevel level)
    {
        var soccer = Start(players: 2, level);

        Until(() => soccer.IsOver, withinSeconds: 120f);

        Assert.True(Scores()[1] > Scores()[0]);
    }

    /// <summary>
    /// True means that the value must be refused. Some rows mark the edge: a wall bounce of 1.2 is
    /// refused but 1 accepted, and a MoveSpeed of 0 is refused for the ordinary player but allowed
    /// among the big player's modifiers.
    /// </summary>
    [Theory]
    [InlineData("""{ "GateExplosionAfterPlayerInsideTimer": 0 }""", true)]
    [InlineData("""{ "AfterGoalWaitTime": -1 }""", true)]
    [InlineData("""{ "GameDuration": 20000 }""", true)]
    [InlineData("""{ "Player": { "MoveSpeed": 0 } }""", true)]
    [InlineData("""{ "Player": { "Mass": 0 } }""", true)]
    [InlineData("""{ "Player": { "RotationSpeed": -90 } }""", true)]
    [InlineData("""{ "Player": { "FullBallPushForceAngle": 0 } }""", true)]
    [InlineData("""{ "Player": { "PlayerToPlayerPushForceBasedOnLookingDireaction": [] } }""", true)]
    [InlineData("""{ "Ball": { "VelocityForMaxRotation": 0 } }""", true)]
    [InlineData("""{ "Ball": { "StandardMass": 0 } }""", true)]
    [InlineData("""{ "Ball": { "PlayerBallPlayerPushModifier": 1.5 } }""", true)]
    [InlineData("""{ "Ball": { "WallBounceCoeff": 1.2 } }""", true)]
    [InlineData("""{ "Player": { "MoveSpeed": 16, "RotationSpeed": 800, "MaxSlowPower": 1.5, "ZeroAngleDelta": 200 } }""", false)]
    [InlineData("""{ "Ball": { "WallBounceCoeff": 1, "FreeStateSlowing": 0, "MaxAngleForWallBouncing": -10 } }""", false)]
    [InlineData("""{ "ScoreForWin": 150, "GameDuration": 3600, "AfterGoalWaitTime": 45 }""", false)]
    [InlineData("""{ "ScoreForWin": 0, "GameDuration": 0 }""", false)]
    [InlineData("""{ "Explosion": { "Radius": 30, "ExplosionBecauseFreezInConnectionDelay": 0 } }""", false)]
    [InlineData("""{ "BigPlayerModificators": { "Size": 3, "MoveSpeed": 0 } }""", false)]
    [InlineData("""{ "EasyBotSettings": { "DefendingCoeff": 1.5, "ReactOnBallChangePositionDelay": 20 } }""", false)]
    public void A_remote_value_is_refused_only_where_it_would_break_play(string overlay, bool refused) =>
        SettingsGuard.Expect(data => data.Soccer, overlay, refused);

    private SoccerGameCoreLogic Start(int players, BotDifficultyLevel bots = default) =>
        StartRound<SoccerGameCoreLogic>(GameType.Soccer, players, bots);
}
