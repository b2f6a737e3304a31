/*
 * Plays the brick breaker game and checks paddles, ball ownership, goals and taxes, volleys, the
 * ways a game ends, the bot's aim and the refusal of settings. Start boots the app, sets the
 * volley size and only then opens the game; StartQuiet sets it to zero so that the balls in play
 * are those a test adds with Launch. Logic and Settings are looked up at each use, so changes to
 * Settings reach the running game. FinishParameter ends the game to read its statistics, so it
 * belongs at the end of a test.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.BrickBreaker;
using Tarvolo.Games.BrickBreaker.Bots;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class BrickBreakerTests : GameTest
{
    private const float BallSpeed = 10f;

    /// <summary>
    /// Single throws unless exactly one such logic is in the scenes, so a game must be open before
    /// this is read.
    /// </summary>
    private static BrickBreakerCoreLogic Logic => Scenes.All<BrickBreakerCoreLogic>().Single();
    private static BrickBreakerSettings Settings => Data.SettingsData.ResolveSettings<BrickBreakerSettings>();

    [Theory]
    [InlineData("""{ "GameDurationInSeconds": 3600, "ScoreToWin": 2000, "ScoreRewardForGoal": 250 }""", true)]
    [InlineData("""{ "CannonRotationAngle": 80, "ShootDelay": 15, "PlatformMoveSpeed": [[0, 60]] }""", true)]
    [InlineData("""{ "GameDurationInSeconds": 0, "BallSpawn": { "OneSpawnCount": [[0, 9]] } }""", true)]
    [InlineData("""{ "ScoreToWin": 0 }""", false)]
    [InlineData("""{ "GameDurationInSeconds": 0, "ScoreRewardForGoal": 0 }""", false)]
    [InlineData("""{ "BallSpawn": { "Delay": [[0, 0.05]] } }""", false)]
    [InlineData("""{ "BallSpawn": { "Speed": [[0, 0]] } }""", false)]
    [InlineData("""{ "BallSpawn": { "Speed": [[0, 80]] } }""", false)]
    [InlineData("""{ "BounceBoostDuration": 0 }""", false)]
    [InlineData("""{ "PlatformMoveSpeed": [[0, -2]] }""", false)]
    public void Settings_refuse_only_what_would_break_a_play(string overlay, bool passes)
    {
        // The last column says that a setting passes, the reverse of what Expect takes. A duration
        // of 0 passes alone, as the score can still end the game; with no reward for goals as
        // well, nothing could, and it is refused.
        SettingsGuard.Expect(data => data.BrickBreaker, overlay, refused: !passes);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_seat_turns_round_a_paddle_of_its_own_beside_its_corner(int players)
    {
        StartQuiet(players);
        Assert.Equal(players, Scenes.All<BrickBreakerPlatform>().Count(side => side.IsAlive));

        foreach (var seat in Logic.PlayingSeats)
        {
            Input.KeyDown(seat.LeftKey);
            Frames(2);
            Assert.True(Vector2.Dot(SideOf(seat.Id).CenterPoint, seat.Corner) > 0f);
            // All paddles start out facing left and each press turns one, so after seat 2 has
            // pressed, ids 1 and 2 move right and the rest do not. This needs PlayingSeats to come
            // in order of id.
            Assert.Equal(Enumerable.Range(1, seat.Id), Enumerable.Range(1, players).Where(id => SideOf(id).IsMovingRight));
        }
        Seconds(2f);
        Assert.Equal(0f, SideOf(1).PaddlePosition.DistanceTo(SideOf(1).RightPoint), 0.001f);
    }

    [Fact]
    public void A_press_on_a_bots_button_turns_its_paddle_round_until_the_bots_next_look()
    {
        Boot();
        // Set between Boot and Play so that the bot starts with it. Both components are 2, which
        // fixes the pause between looks, and the presses after one second fall between two of
        // them.
        Settings.EasyBotSettings.CheckCooldown = new Vector2(2f);
        Play(GameType.BrickBreaker, players: 2, BotDifficultyLevel.Easy);
        Seconds(1f);
        var before = (SideOf(1).IsMovingRight, SideOf(2).IsMovingRight);

        Input.KeyDown(Seats.Of(1).LeftKey);
        Input.KeyDown(Seats.Of(2).LeftKey);
        Frames(2);

        Assert.Equal((!before.Item1, !before.Item2), (SideOf(1).IsMovingRight, SideOf(2).IsMovingRight));
        Assert.True(Logic.Hud.Buttons[1].IsControlledByBot);
        var pressed = SideOf(2).IsMovingRight;
        Until(() => SideOf(2).IsMovingRight != pressed, withinSeconds: 1.5f);
    }

    [Theory]
    [InlineData(1, 0, 1, 3, "0,0")]
    [InlineData(0, 0, 0, 3, "0,0")]
    [InlineData(2, 0, 0, 3, "0,0")]
    [InlineData(0, -2, 0, 1, "0,1")]
    [InlineData(1, -5, 1, 0, "0,1")]
    public void A_goal_pays_a_rival_owner_once_and_taxes_the_keeper(int owner, int tax, int first, int second, string missed)
    {
        StartQuiet();
        Settings.ScoreTaxForMiss = tax;
        // Seat 2 keeps the goal and starts from 3: a tax of -2 leaves 1, a tax of -5 stops at 0. A
        // goal by seat 2 itself pays nobody, and a miss is counted only in the rows with a tax.
        Logic.SetScore(2, 3);
        var ball = Launch(Vector2.Zero, Vector2.Up, owner);

        Until(() => ball.IsDead);
        // Reports the same goal again for a ball that is already dead; the score must not change.
        Logic.RegisterGoal(owner, 2, ball);

        Assert.Equal((first, second), (Logic.ScoreOf(1), Logic.ScoreOf(2)));
        Assert.Equal(missed, FinishParameter("player_missed_counts"));
    }

    [Fact]
    public void A_paddle_takes_a_ball_over_and_a_wall_leaves_it_its_owner()
    {
        StartQuiet();
        // Five units at speed 10 give half a second of flight, long enough for the paddle to take
        // the ball over.
        var ball = Launch(SideOf(1).PaddlePosition + Vector2.Up * 5f, Vector2.Down);
        Until(() => ball.LastMoveDirection.Y > 0f);
        Assert.Equal(1, ball.OwnerId);
        Assert.True(ball.LastMoveSpeed > BallSpeed * 1.2f);
        Seconds(Settings.BounceBoostDuration + 0.1f);
        Assert.Equal(BallSpeed, ball.LastMoveSpeed, 0.01f);

        var other = Launch(Vector2.Zero, Vector2.Right, owner: 2);
        Until(() => other.LastMoveDirection.X < 0f);
        Assert.Equal(2, other.OwnerId);
        // Only the paddle's bounce is counted, neither the wall's nor the Reflect call inside
        // Launch.
        Assert.Equal("1,0", FinishParameter("player_reflected_balls"));
    }

    [Fact]
    public void A_ball_just_fired_passes_a_paddle()
    {
        StartQuiet();
        // The ball covers 1.2 units in 0.12 seconds, too soon to be taken over, so it flies on
        // through the paddle without owner or change of direction.
        var ball = Launch(SideOf(1).PaddlePosition + Vector2.Up * 1.2f, Vector2.Down);

        Until(() => ball.IsDead, withinSeconds: 1f);

        Assert.Equal((BrickBreakerBall.Nobody, Vector2.Down), (ball.OwnerId, ball.LastMoveDirection));
    }

    [Theory]
    [InlineData(-60f, 60f)]
    [InlineData(-5f, 45f)]
    [InlineData(-175f, 135f)]
    public void A_bounce_is_mirrored_and_held_to_its_cone(float incoming, float outgoing)
    {
        var zone = Stage.Add("Zone").Attach(new BrickBreakerBallReflectZone(randomFactor: 0f, reflectLimitAngle: 45f));

        // The surface faces 90 degrees and the cone reaches 45 to either side. An incoming -60 is
        // mirrored to 60 and stays; -5 would become 5 and is held at 45; -175 would become 175 and
        // is held at 135.
        Assert.Equal(outgoing, zone.Deflect(Vector2.FromAngle(incoming), Vector2.Up).Angle, 0.01f);
    }

    [Fact]
    public void A_ball_at_rest_is_kicked()
    {
        StartQuiet();
        var ball = Launch(Vector2.Zero, Vector2.Zero);

        Seconds(0.6f);

        Assert.Equal(BallSpeed, ball.LastMoveSpeed, 0.01f);
    }

    [Fact]
    public void A_volley_is_cut_to_one_ball_from_each_cannon()
    {
        Start(volley: 9);

        Until(() => Logic.ActiveBalls.Count > 0);

        // The four corners each have a cannon even when only two play, so nine balls are cut to
        // four.
        Assert.Equal(4, Logic.ActiveBalls.Count);
        Assert.All(Seats.All, seat =>
            Assert.Single(Logic.ActiveBalls, ball => Vector2.Dot(ball.Position.Normalized, seat.Corner) > 1f));
    }

    [Fact]
    public void After_the_time_is_up_nothing_is_fired_or_scored()
    {
        Start(volley: 4);
        // Launch with an owner takes 0.3 seconds itself, which carries the game past the first
        // spawn delay.
        Seconds(Settings.BallSpawn.Delay.Evaluate(0f) - 0.1f);
        var ball = Launch(Vector2.Zero, Vector2.Up, owner: 1);
        Assert.False(ball.IsDead);

        // The cannons are aiming by now.
        Settings.GameDurationInSeconds = 1;
        Seconds(1.5f);

        Assert.True(Logic.IsOver && ball.IsDead);
        Assert.Empty(Logic.ActiveBalls);
        Assert.Equal(0, Logic.ScoreOf(1));
    }

    [Fact]
    public void Without_a_time_limit_only_the_winning_score_ends_the_game()
    {
        StartQuiet();
        Settings.GameDurationInSeconds = 0;
        // One point short of winning, so that a single goal decides the game once the wait has
        // shown that time does not.
        Logic.SetScore(1, Settings.ScoreToWin - 1);
        Seconds(61f);
        Assert.False(Logic.IsOver);

        Launch(Vector2.Zero, Vector2.Up, owner: 1);

        Until(() => Logic.IsOver, withinSeconds: 2f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_bot_heads_for_where_the_nearest_approaching_ball_will_cross(int playerId)
    {
        StartQuiet(players: 4);
        var side = SideOf(playerId);
        var bot = new BrickBreakerBot(side, Logic.ActiveBalls, Settings.HardBotSettings);
        LaunchAtSide(new Vector2(-2f, 2f), Vector2.Up);
        // A ball that flies away is no danger, so the bot falls back to the middle of its side.
        Assert.Equal(side.CenterPoint, bot.FindDangerPoint());

        LaunchAtSide(new Vector2(-3f, 9f), Vector2.Down);
        // From (-1, 4) going down and right at 45 degrees the ball crosses the rail at -1 + 4 = 3.
        // It is nearer than the one at height 9, so (3, 0) is the point to guard.
        LaunchAtSide(new Vector2(-1f, 4f), new Vector2(1f, -1f).Normalized);
        bot.Update(FrameTime);

        Assert.Equal(0f, bot.FindDangerPoint().DistanceTo(side.Node.PointToWorld(new Vector2(3f, 0f))), 0.01f);
        Assert.True(side.IsMovingRight);

        // Positions and directions are given as the side sees them and turned into the world's, so
        // the same numbers serve all four sides.
        void LaunchAtSide(Vector2 from, Vector2 direction) =>
            Launch(side.Node.PointToWorld(from), direction.Rotated(side.Node.Rotation));
    }

    private static BrickBreakerPlatform SideOf(int playerId) =>
        Logic.PickPlatformForPlayer(playerId, Logic.GameData.PlayersCount);

    /// <summary>
    /// Adds a ball to the running game at BallSpeed. With an owner it also lets 0.3 seconds pass,
    /// in which the ball moves about 3 units, so callers must allow for both.
    /// </summary>
    private static BrickBreakerBall Launch(Vector2 from, Vector2 direction, int owner = BrickBreakerBall.Nobody)
    {
        var show = new BrickBreakerShow(Scenes.Current, Camera.Main!, Logic.Node);
        var ball = BrickBreakerBall.Create(Scenes.Current, from, Settings, show);
        ball.SetStartDirection(direction, BallSpeed);
        Logic.RegisterNewBall(ball);
        if (owner != BrickBreakerBall.Nobody)
        {
            // Only a ball that has flown a while can be taken over.
            Seconds(0.3f);
            ball.Reflect(owner, direction);
        }
        return ball;
    }

    /// <summary>
    /// Shortens the game to one second, waits for its end and reads the value from the one sent
    /// event that has it. Single fails if no event or several carry the name.
    /// </summary>
    private static string? FinishParameter(string name)
    {
        Settings.GameDurationInSeconds = 1;
        Until(() => Logic.IsOver);
        return (string?)SentEvents().Single(sent => sent.Parameters.ContainsKey(name)).Parameters[name];
    }

    /// <summary>
    /// The volley size must be set after Boot has loaded the settings and before Play opens the
    /// game.
    /// </summary>
    private void Start(int volley, int players = 2)
    {
        Boot();
        Settings.BallSpawn.OneSpawnCount = Curve.Constant(volley);
        Play(GameType.BrickBreaker, players);
    }

    /// <summary>The cannons hold their fire, and every paddle has come to rest at the left end of its rail.</summary>
    private void StartQuiet(int players = 2)
    {
        Start(volley: 0, players);
        Seconds(1f);
    }
}
