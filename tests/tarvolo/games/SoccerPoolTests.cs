/*
 * Plays disc football through simulated touches, physics and time, and checks turns, goals, bot
 * plans and the limits on settings. Start boots the game, joins a match and waits until a kick is
 * due; Join alone serves where a setting must change between the two. Tests then place discs by
 * hand, often after Park has cleared the middle, and kick with Nudge or Flick. The shared _game
 * must be set before End, Others, Park, Plan or Flick is used. These follow the seat whose turn it
 * is, so values needed after the turn passes are kept in locals first.
 */
using Newtonsoft.Json.Linq;
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Football;
using Tarvolo.Games.Shots;
using Tarvolo.Games.SoccerPool;
using Tarvolo.Games.SoccerPool.Bots;
using GameState = Tarvolo.Games.SoccerPool.SoccerPoolGameCoreLogic.GameState;
using MinigameDiContainer = Core.DIContainer.MinigameDiContainer;

namespace Tarvolo.Tests;

public sealed class SoccerPoolTests : GameTest
{
    private SoccerPoolGameCoreLogic _game = null!;

    /// <summary>
    /// Used as a factor that turns a distance from the middle into a y towards the goal under
    /// attack; negated, it points to the kicking team's own half. It is worked out on each read, so
    /// it changes when the turn goes to the other team.
    /// </summary>
    private float End => SoccerPoolPitch.EndOf(_game.EnemyGate.TeamId);
    private List<SoccerPoolPlayer> Others => [.. _game.AllPlayers.Except(_game.CurrentPlayers)];

    // The seats that kick, from seat 1; a letter before one is a goal into the bottom (b) or top (t) gate.
    [Theory]
    [InlineData(2, "2121b1t2t2")]
    [InlineData(3, "2131213")]
    [InlineData(3, "21t3t2t312")]
    [InlineData(3, "2b12b1t2")]
    [InlineData(4, "24312431")]
    [InlineData(4, "b4b1t2b4t3b1")]
    [InlineData(4, "2t3t2")]
    public void Teams_kick_by_turns_and_the_one_that_concedes_kicks_off(int players, string expected)
    {
        // One turns object serves the whole sequence because the next seat depends on more than
        // the present one: in "2131213" seat 1 is followed first by 2 and later by 3.
        var (turns, seat, conceded) = (new SoccerPoolTurns(players), 1, 0);
        foreach (var step in expected)
        {
            if (char.IsDigit(step))
            {
                // A letter only records who conceded, and the next digit uses it up. In "b4b1"
                // seat 1's team concedes and its partner 4 kicks off, then the same team concedes
                // again and the kick returns to 1.
                seat = conceded == 0 ? turns.After(seat) : turns.AfterGoal(conceded, seat);
                Assert.Equal(step - '0', seat);
            }
            // A digit falls to the default and clears the goal, so the step after it is an
            // ordinary change of turn again.
            conceded = step switch { 'b' => Teams.First, 't' => Teams.Second, _ => 0 };
        }
    }

    [Theory]
    [InlineData(2, new[] { 5, 5 }, new[] { 1, 2 })]
    [InlineData(3, new[] { 5, 3, 3 }, new[] { 1, 3 })]
    [InlineData(4, new[] { 3, 3, 3, 3 }, new[] { 3, 4 })]
    public void Partners_share_six_discs_and_one_score(int players, int[] discs, int[] scoreSeats)
    {
        Start(players);

        // A seat that plays alone gets five discs, while two partners get three each. With three
        // seats that makes 5 against 3 + 3.
        Assert.Equal(discs, _game.PlayingSeats.Select(seat => _game.AllPlayers.Count(disc => disc.PlayerId == seat.Id)));
        // Partners have one live score between them, shown at one of their seats: seat 3 stands
        // for 2 and 3, and seat 4 for 1 and 4.
        Assert.Equal(scoreSeats, _game.PlayingSeats.Where(seat => _game.Hud.Scores[seat.Index].IsLive).Select(seat => seat.Id));
        // The one match allowed is the place itself, at distance zero. A second would mean two
        // discs of the formation touching or overlapping at kick-off.
        Assert.All(Formation.Attack.Concat(Formation.Defence), formation => Assert.All(formation.Places, place =>
            Assert.Single(formation.Places, other => other.DistanceTo(place) <= 2f * _game.Settings.Player.RadiusForLogic)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void A_kick_scores_once_for_the_whole_team_however_often_the_ball_goes_in(int scoreToWin)
    {
        Start(4);
        _game.Settings.ScoreToWin = scoreToWin;
        // Both gates are taken before the kick because MyGate and EnemyGate swap once the turn
        // goes to the other team.
        var (own, enemy) = (_game.MyGate, _game.EnemyGate);
        Nudge();
        // The ball is put one unit beyond the goal line three times during a single kick. Only the
        // first entry may count, so the later ones, the own goal included, must change neither the
        // scores nor the number of events sent.
        foreach (var gate in (SoccerPoolGate[])[enemy, own, enemy])
        {
            _game.Ball.Node.Position = new Vector2(0f, SoccerPoolPitch.EndOf(gate.TeamId) * (SoccerPoolPitch.GoalLineY + 1f));
            Seconds(0.2f);
        }
        // With a winning score of 1 the goal ends the match and no further kick is awaited, so the
        // wait has to accept either outcome.
        Until(() => _game.IsKickWaiting || _game.IsOver);

        Assert.All(_game.PlayingSeats, seat => Assert.Equal(Teams.Of(seat.Id) == own.TeamId ? 1 : 0, _game.ScoreOf(seat.Id)));
        var goal = Assert.Single(SentEvents(), sent => sent.Name == "soccerPool_goal").Parameters;
        Assert.StartsWith("attack", (string?)goal["set_attack"]);
        Assert.Equal(1, (int?)goal["kickNumber"]);
        Assert.Equal(scoreToWin == 1, _game.IsOver);
        if (_game.IsOver)
            return;
        var kickers = _game.AllPlayers.Where(disc => disc.TeamId == enemy.TeamId).ToList();
        // The side that conceded now kicks, so the gate that was the enemy's has become the
        // current team's own.
        Assert.Same(enemy, _game.MyGate);
        // The team's discs, in list order, must stand on the places of one and the same attack
        // set. A mixture of two sets would fail, as would the right places in another order.
        Assert.Contains(Formation.Attack, set =>
            kickers.Index().All(disc => disc.Item.Position.DistanceTo(set.PlaceOf(enemy.TeamId, disc.Index)) < 0.02f));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(2, false)]
    public void An_own_goal_tells_the_kicker_whom_it_scored_for(int players, bool isOwnGoal)
    {
        Start(players);
        // The seat is noted before the kick, since the current seat may be another by the time the
        // score is read.
        var kicker = _game.CurrentPlayerId;
        var gate = isOwnGoal ? _game.MyGate : _game.EnemyGate;
        Nudge();
        _game.Ball.Node.Position = new Vector2(0f, SoccerPoolPitch.EndOf(gate.TeamId) * (SoccerPoolPitch.GoalLineY + 1f));
        Seconds(0.2f);

        Assert.Equal(isOwnGoal ? 0 : 1, _game.ScoreOf(kicker));
        if (isOwnGoal)
            PenaltyNotices.AssertShows(_game.Show.Penalty, kicker, "SoccerPool_OwnGoal", "SoccerPool_GoalForThem");
        else
            Assert.Null(_game.Show.Penalty.Showing);
    }

    [Fact]
    public void Discs_left_in_a_goal_are_put_out_its_own_nearer_and_never_onto_another()
    {
        Start();
        var (gate, distances) = (_game.EnemyGate, _game.Settings.Gate);
        var (attacker, defender, obstacle) = (_game.CurrentPlayers[1], Others[0], Others[1]);
        Park();
        attacker.Node.Position = new Vector2(-1f, End * 11.3f);
        defender.Node.Position = new Vector2(1f, End * 11.3f);
        // The spot where the defender would land with nothing in the way: from the back of the
        // gate, through the disc, out to the defenders' distance.
        var wanted = gate.BackPoint + (defender.Position - gate.BackPoint).Normalized * distances.DefendersKickOutDistance;
        // The obstacle stands about 1.58 from that spot (the length of 1.5 by 0.5), near enough to
        // force the defender aside. The range of 0.4 to 1 below proves that it was moved, though
        // not far.
        obstacle.Node.Position = wanted + new Vector2(-1.5f, End * -0.5f);
        Nudge();
        Until(() => _game.IsKickWaiting);

        Assert.Equal(distances.AttackersKickOutDistance, attacker.Position.DistanceTo(gate.BackPoint), 0.02f);
        Assert.InRange(defender.Position.DistanceTo(wanted), 0.4f, 1f);
        Assert.True(defender.Position.DistanceTo(obstacle.Position) > 2f * _game.Settings.Player.RadiusForLogic);
    }

    [Fact]
    public void A_disc_in_the_corner_of_a_goal_is_not_put_behind_the_boards()
    {
        Start();
        Park();
        // The distance of 20 is far more than the 6.7 between the middle and a disc parked at a
        // side wall, so a disc put out sideways for the full length would end beyond the boards.
        _game.Settings.Gate.AttackersKickOutDistance = 20f;
        var attacker = _game.CurrentPlayers[1];
        attacker.Node.Position = new Vector2(2.2f, End * 11.4f);
        Nudge();
        Until(() => _game.IsKickWaiting);

        Assert.True(Table.IsSpaceFree(attacker.Position, Vector2.Zero, radius: 0f, hit => hit.Collider.Body is not null));
    }

    [Fact]
    public void The_match_ends_when_the_last_kick_has_come_to_rest()
    {
        // Boot and Join are called apart so that the limit of two kicks is in place before the
        // match is created.
        Boot();
        Data.SettingsData.ResolveSettings<SoccerPoolSettings>().GameDurationInTurns_2 = 2;
        Join(2);
        Nudge();
        Until(() => _game.IsKickWaiting);
        Nudge();
        // Waiting for either state lets a match that wrongly goes on reach the assertion below,
        // rather than run out of time here.
        Until(() => _game.State is GameState.KickWaiting or GameState.Ended);

        Assert.True(_game.IsOver);
        // The threshold belongs to the physics as a whole and not to this match, so a changed
        // value left behind would alter how other games bounce.
        Assert.Equal(Physics.DefaultVelocityThreshold, Physics.VelocityThreshold);
    }

    [Fact]
    public void A_drag_takes_hold_of_the_nearest_own_disc_and_of_no_other()
    {
        Start();
        foreach (var (disc, isOwn) in new[] { (Others[4], false), (_game.CurrentPlayers[2], true) })
        {
            // The finger lands half a unit from the centre, so the disc has to be found by
            // nearness and not by an exact hit.
            var point = Camera.Main!.WorldToScreen(disc.Position + new Vector2(0.5f, 0f));
            Input.FingerDown(0, point);
            Frames();
            Assert.Same(isOwn ? disc : null, _game.InputListener.AimedPlayer);
            Input.FingerUp(0, point);
            Frames(2);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1080)]
    [InlineData(810, 1080)]
    public void A_disc_on_a_side_wall_can_be_drawn_back_fully_within_the_window(int width, int height)
    {
        // The window is resized before the match starts, so that the camera and the drag length
        // are set up for this size.
        Display.Resize(width, height);
        Start();
        // A disc touching the right wall has its inner edge one diameter from the wall. Pulling
        // right from there by the full-force length must still end inside the window, or such a
        // disc could not be kicked left at full strength.
        var innerRim = new Vector2(SoccerPoolPitch.RightWallX - 2f * _game.Settings.Player.RadiusForLogic, 0f);

        Assert.InRange(Camera.Main!.WorldToScreen(innerRim).X + _game.InputListener.VectorLengthForMaxForce, 0f, Display.Width);
    }

    [Theory]
    [InlineData("straight")]
    [InlineData("wall")]
    [InlineData("chain")]
    public void The_bots_plans_score_when_played_true(string way)
    {
        Start();
        Park();
        // Team and direction are fixed here because the turn will have passed by the time the
        // score is read.
        var (scorers, end) = (_game.MyGate.TeamId, End);
        _game.Ball.Node.Position = new Vector2(way == "wall" ? 4.5f : 0f, end * 3f);
        _game.CurrentPlayers[0].Node.Position = new Vector2(way == "wall" ? 2f : 0.3f, end * -2f);
        // This disc stands close to the line from the ball at (4.5, 3) to the middle of the goal,
        // which spoils the direct shot and leaves the one off the wall.
        if (way == "wall")
            Others[0].Node.Position = new Vector2(3.2f, end * 5.2f);
        // Here the disc stands between the kicker at y -2 and the ball at y 3, so the kick has to
        // be passed on through it.
        if (way == "chain")
            Others[0].Node.Position = new Vector2(0f, end * 0.8f);

        var plan = Plan(new() { UseBallKicksFromWalls = true });
        // A target wider than the goal mouth shows that the ball is aimed at a wall first.
        Assert.Equal(way == "wall", MathF.Abs(plan.TargetEndPoint.X) > SoccerPoolPitch.GateHalfWidth);
        Assert.Equal(way == "chain", plan.OtherPlayerForCollisionWith is not null);
        Flick(plan.PlayerForAct, plan.KickVector, 1f);
        Until(() => _game.State != GameState.MovingStopWaiting);

        Assert.Equal(1, _game.ScoreOf(scorers));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bot_with_the_ball_behind_all_its_discs_falls_back_or_barges_at_it(bool useDefence)
    {
        Start();
        Park();
        // Park puts the deepest of the ten discs at 4 * 1.85 = 7.4 into the kicking half, so a
        // ball at 9.6 lies behind them all. Disc 3 is then sent to the far end, from where it is
        // expected to fall back.
        _game.Ball.Node.Position = new Vector2(0f, -End * 9.6f);
        _game.CurrentPlayers[3].Node.Position = new Vector2(0f, End * 8f);
        var plan = Plan(new() { UseDefence = useDefence, UseBallPushForwardStrategy = true });

        Assert.Equal(useDefence ? _game.MyGate.BotAimingPoints[0] : _game.Ball.Position, plan.PointForHit);
        Assert.True(!useDefence || plan.PlayerForAct == _game.CurrentPlayers[3]);
    }

    [Fact]
    public void Planning_ends_among_discs_that_could_pass_a_shot_round_in_a_ring()
    {
        Start(4);
        // Neighbours 40 degrees apart on a circle of radius 6 are about 4.1 from each other (2 * 6
        // * sin 20°), so each can pass a shot on to the next. A search that followed such passes
        // without a limit would not return.
        foreach (var (index, disc) in Others.Index())
            disc.Node.Position = Vector2.FromAngle(index * 40f) * 6f;
        foreach (var (index, disc) in _game.CurrentPlayers.Index())
            disc.Node.Position = new Vector2(index * 2f - 2f, -End * 9f);
        _game.Ball.Node.Position = new Vector2(2f, End * 8f);

        Assert.Contains(Plan(_game.Settings.HardBotSettings).PlayerForAct, _game.CurrentPlayers);
    }

    // Degrees about what the kicking disc strikes: the ball, or a disc that passes the kick on to it. Each level has its own.
    [Theory]
    [InlineData(BotDifficultyLevel.Easy, false, 11f)]
    [InlineData(BotDifficultyLevel.Standard, false, 15f)]
    [InlineData(BotDifficultyLevel.Hard, false, 19f)]
    [InlineData(BotDifficultyLevel.Hard, true, 19f)]
    public void A_bot_misses_a_straight_shot_by_its_levels_error_about_what_its_disc_strikes(
        BotDifficultyLevel level, bool throughAnotherDisc, float error)
    {
        Boot(WithAimingErrors());
        Play(GameType.SoccerPool, players: 2, level);
        _game = MinigameDiContainer.Resolve<SoccerPoolGameCoreLogic>();
        // If the person opens, a tiny kick hands the turn over. The discs are then laid out during
        // the pause before the bot's turn, so that it plans from this layout.
        if (!_game.IsBotTurn)
        {
            Until(() => _game.IsKickWaiting);
            Nudge();
            Until(() => _game.State == GameState.PauseBeforeNewTurn);
        }

        // The kicking disc, the disc that passes the kick on and the ball, in a line towards a point in the goal.
        Park();
        // Taking the ball's x from the aiming point nearest the middle makes the shot a straight
        // line along the pitch, on which the only deviation is the level's error.
        var goal = _game.EnemyGate.BotAimingPoints.MinBy(point => MathF.Abs(point.X));
        var ball = new Vector2(goal.X, End * 3f);
        var back = (ball - goal).Normalized;
        var (kicker, passer) = (_game.CurrentPlayers[0], Others[0]);
        _game.Ball.Node.Position = ball;
        kicker.Node.Position = ball + back * 6f;
        if (throughAnotherDisc)
            passer.Node.Position = ball + back * 3f;
        var struck = throughAnotherDisc ? passer.Position : ball;

        Until(() => _game is { IsBotTurn: true, InputListener.State: InputState.InProgress, Indicator.ContactCentre: not null });
        // Half a second outlasts the 0.4 of aiming yet ends well inside the 1.5 before the kick,
        // so the aim is read at rest.
        Seconds(0.5f);
        // The angle is measured at the struck piece, between where the kicker stands and where its
        // centre will be at contact. A perfect straight shot would give 0.
        Assert.Equal(error, (kicker.Position - struck).AngleTo(_game.Indicator.ContactCentre!.Value - struck), 1f);
    }

    /// <summary>
    /// A text is the fault that must be reported, usually the path of the value, and null means the
    /// change must be accepted. The accepted rows hold extreme but playable values, so tightening a
    /// limit can fail here just as loosening one can.
    /// </summary>
    [Theory]
    [InlineData(""" "Ball": { "RadiusForLogic": 1 } """, "a ball of this radius does not fit the goals")]
    [InlineData(""" "Player": { "RadiusForLogic": 1.2 } """, "Player.RadiusForLogic")]
    [InlineData(""" "Player": { "RadiusForLogic": 0 } """, "Player.RadiusForLogic")]
    [InlineData(""" "Player": { "SystemMovementTime": 0 } """, "Player.SystemMovementTime")]
    [InlineData(""" "Player": { "Drag": [[0, 0]] } """, "Player.Drag")]
    [InlineData(""" "Ball": { "Drag": [] } """, "Ball.Drag")]
    [InlineData(""" "Bounciness": { "Ball": { "ToWall": 1.5 } } """, "Bounciness.Ball.ToWall")]
    [InlineData(""" "Input": { "MaxDistanceForConnectToPlayerInMeters": 0 } """, "Input.MaxDistanceForConnectToPlayerInMeters")]
    [InlineData(""" "ScoreToWin": 5000 """, "ScoreToWin")]
    [InlineData(""" "GameDurationInTurns_4": -1 """, "GameDurationInTurns_4")]
    [InlineData(""" "DelayBeforeNewTurn": 0, "DelayBeforeHideBigBall": 30, "ScoreToWin": 40, "GameDurationInTurns_2": 5000 """, null)]
    [InlineData(""" "Player": { "RadiusForLogic": 0.05, "Mass": 100, "SystemMovementTime": 10 }, "Ball": { "Mass": 0.01, "RotationSpeedAfterPlayerCollision": 5000 } """, null)]
    [InlineData(""" "Gate": { "DefendersKickOutDistance": 0, "AttackersKickOutDistance": 50 }, "Input": { "MaxDistanceForConnectToPlayerInMeters": 40 } """, null)]
    [InlineData(""" "CommonBot": { "AimingDuration": { "x": 0, "y": 20 } }, "EasyBotSettings": { "Accuracy": { "x": 60, "y": 180 }, "KickForce": { "x": 0, "y": 5 } } """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        SettingsGuard.Expect(data => data.SoccerPool, change, fault);
    }

    private void Start(int players = 2)
    {
        Boot();
        Join(players);
    }

    private void Join(int players)
    {
        Play(GameType.SoccerPool, players);
        _game = MinigameDiContainer.Resolve<SoccerPoolGameCoreLogic>();
        Until(() => _game.IsKickWaiting);
    }


    /// <summary>
    /// Every level's aiming error as in the table above; slow sweeps, soft kicks and a far-sighted indicator, so that the aim
    /// can be read.
    /// </summary>
    private static string WithAimingErrors()
    {
        var soccerPool = new JObject
        {
            ["Art"] = new JObject { ["HelpCircleCheckDistance"] = Both(20f) },
            ["CommonBot"] = new JObject
            {
                ["DelayBeforeAiming"] = Both(0.2f),
                ["AimingDuration"] = Both(0.4f),
                ["DelayBeforeKick"] = Both(1.5f),
            },
        };
        foreach (var (level, error) in new[] { ("Easy", 11f), ("Standard", 15f), ("Hard", 19f) })
            soccerPool[$"{level}BotSettings"] = new JObject { ["Accuracy"] = Both(error), ["KickForce"] = Both(0.05f) };
        // The settings are nested under the key from which the game reads its dynamic settings, so
        // they have to be handed to Boot.
        return new JObject { [DynamicSettingsTool.DynamicSettingsPPName] = new JObject { ["SoccerPool"] = soccerPool } }.ToString();

        // Equal ends leave a range with a single value, so nothing random remains in the aim or
        // the timing.
        static JObject Both(float value) => new() { ["x"] = value, ["y"] = value };
    }

    /// <summary>Stands all the discs along the side walls of the kicking team's half.</summary>
    private void Park()
    {
        // Even indices go left and odd ones right, one pair to a row. Index 5, for example, stands
        // at x 6.7 and 2 * 1.85 = 3.7 into the half. The division has to stay a whole-number one
        // to keep pairs level.
        foreach (var (index, disc) in _game.AllPlayers.Index())
            disc.Node.Position = new Vector2(index % 2 == 0 ? -6.7f : 6.7f, -End * (index / 2) * 1.85f);
    }

    /// <summary>
    /// Only works out a kick for the current seat from where the pieces now stand; nothing moves
    /// until a test plays it with Flick.
    /// </summary>
    private PointAiming Plan(SoccerPoolSettings.BotSettings level) =>
        new SoccerPoolBot(_game, level, _game.CurrentPlayerId).GenerateKick().PointAiming;

    /// <summary>A kick that changes next to nothing.</summary>
    private void Nudge() => Flick(_game.CurrentPlayers[0], Vector2.Left, 0.1f);

    private void Flick(MovingPiece disc, Vector2 direction, float strength)
    {
        var grip = Camera.Main!.WorldToScreen(disc.Position);
        // A kick goes opposite to the pull, so the finger moves against the direction. Nudge, with
        // Left and 0.1, drags right by a tenth of the full-force length.
        var release = grip - direction * strength * _game.InputListener.VectorLengthForMaxForce;
        Input.FingerDown(0, grip);
        Frames();
        Input.FingerMove(0, release);
        Seconds(0.5f);
        Input.FingerUp(0, release);
        Frames();
        // Proves that the kick was taken. Without it, a caller that next waits for IsKickWaiting
        // could pass at once on the state from before the kick.
        Assert.Equal(GameState.MovingStopWaiting, _game.State);
    }
}
