/*
 * Tests the pool minigame through its real game loop: scoring and turns, penalty cards, the cue
 * ball's return, the break, the aiming indicator, pockets, bots and settings checks. Most tests
 * call Start, which boots a game and fills _pool, then lay out the table with Arrange or Drop and
 * shoot through simulated touches with Aim, Release and Shoot. Balls are moved by setting their
 * node's position, so Frames, Seconds or Until must run the game before a result is read. Tests of
 * a bot's choice use Plan, which asks a separate bot for a kick without playing it.
 */
using Newtonsoft.Json.Linq;
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Pool;
using Tarvolo.Games.Pool.Bots;
using Tarvolo.Games.Shots;
using MinigameDiContainer = Core.DIContainer.MinigameDiContainer;

namespace Tarvolo.Tests;

public sealed class PoolTests : GameTest
{
    private static readonly Vector2 TopRight = PoolTable.Cloth.Max;
    /// <summary>
    /// The right edge at height 0, where the bot test below expects a pocket straight along the x
    /// axis from the table's centre.
    /// </summary>
    private static readonly Vector2 RightSide = TopRight with { Y = 0f };

    /// <summary>
    /// Filled by Start, or by the test itself when it boots with its own settings; White and Radius
    /// read through it, so neither works before that.
    /// </summary>
    private PoolGameCoreLogic _pool = null!;

    private PoolBall White => _pool.WhiteBall;
    private float Radius => _pool.Settings.Ball.RadiusForLogic;

    // What drops, in order (see Drop).
    [Theory]
    [InlineData("", 0, 0, false)]
    [InlineData("o", 1, 0, true)]
    [InlineData("t", 0, 1, false)]
    [InlineData("ot", 1, 1, true)]
    [InlineData("ow", 1, 0, false)]
    [InlineData("wo", 1, 0, false)]
    [InlineData("b", -10, 0, null)]
    [InlineData("Ob", 8, 0, null)]
    [InlineData("bO", -3, 0, null)]
    [InlineData("Obw", -2, 0, null)]
    public void A_shot_is_judged_by_what_drops_in_which_order(string drops, int mine, int theirs, bool? keepsTurn)
    {
        // Scores add up ball by ball. In "Ob" the 7 own balls and the black give 8; in "Obw" the
        // white then takes off 10, leaving -2; in "bO" the early black costs 10 but the 7 balls
        // after it still count, leaving -3. A null keepsTurn marks a row that ends the game.
        Start();
        // With two players the ids are 1 and 2, so 3 minus one gives the other. Both are read
        // before the shot, as the turn may have passed by the time the scores are checked.
        var (me, them) = (_pool.CurrentPlayerId, 3 - _pool.CurrentPlayerId);
        // A soft kick only gets the game past waiting for a shot; what drops is then decided by
        // Drop, not by where the balls roll.
        Shoot(Vector2.Down, 0.1f);
        Drop(drops);
        Until(() => _pool.IsKickWaiting || _pool.IsOver);

        Assert.Equal((mine, theirs), (_pool.ScoreOf(me), _pool.ScoreOf(them)));
        Assert.Equal(keepsTurn, _pool.IsOver ? null : _pool.CurrentPlayerId == me);
        // Checks both directions: a running game must use a threshold of its own, and a finished
        // one must have put the shared physics default back.
        Assert.Equal(_pool.IsOver, Physics.VelocityThreshold == Physics.DefaultVelocityThreshold);
        // After a potted white the next turn may open only with the ball live, back at full size
        // and on the cloth.
        Assert.True(_pool.IsOver || (White.IsLive && White.Node.Scale == 1f && PoolTable.Cloth.Contains(White.Position)));
    }

    [Theory]
    [InlineData("w", "Pool_WhiteDown", "Pool_TurnPasses")]
    [InlineData("ow", "Pool_WhiteDown", "Pool_TurnPasses")]
    [InlineData("b", "Pool_TooEarly", "-10")]
    [InlineData("ob", "Pool_TooEarly", "-10")]
    [InlineData("Obw", "Pool_WhiteAfterBlack", "-10")]
    [InlineData("Ob", null, null)]
    [InlineData("ot", null, null)]
    public void A_drop_that_costs_the_shooter_says_so_at_once(string drops, string? reason, string? cost)
    {
        Start(players: 3);
        // The checks follow Drop directly, without waiting for the turn to end, so CurrentPlayerId
        // still names the shooter and a card that came up only with the next turn would fail.
        Shoot(Vector2.Down, 0.1f);
        Drop(drops);

        if (reason is null)
            Assert.Null(_pool.Show.Penalty.Showing);
        else
            PenaltyNotices.AssertShows(_pool.Show.Penalty, _pool.CurrentPlayerId, reason, cost!);
    }

    // The card is still up when the next turn opens; it goes once that seat aims, or soon after if it does not.
    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.6f)]
    public void A_penalty_card_makes_way_for_the_next_shot(bool aims, float seconds)
    {
        Start(players: 3);
        Shoot(Vector2.Down, 0.1f);
        Drop("w");
        Until(() => _pool.IsKickWaiting);
        // Makes sure that there is a card to close; without this the last assertion would also
        // pass if none had ever come up.
        Assert.NotNull(_pool.Show.Penalty.Showing);

        // The finger stays down: starting to aim is enough to close the card, no shot is needed.
        if (aims)
        {
            Input.FingerDown(0, Display.Size / 2f);
            Input.FingerMove(0, Display.Size / 2f + Vector2.Up * 40f);
        }
        Seconds(seconds);

        Assert.Null(_pool.Show.Penalty.Showing);
    }

    [Fact]
    public void A_cue_ball_that_reaches_a_pocket_again_while_it_sinks_is_charged_once()
    {
        // Potting the black first costs 10 and the white after it another 10, hence -20. Charging
        // the white for its second visit to the pocket would give -30.
        Start();
        var (me, pocket) = (_pool.CurrentPlayerId, _pool.CatchPoints[0].Node.Position);
        Shoot(Vector2.Down, 0.1f);
        BallsOf(PoolBall.Black)[0].Node.Position = pocket;
        Frames(2);
        // The stop at the table's centre takes the ball out of the pocket's reach, so the third
        // place is a new entry and not a continued contact.
        foreach (var place in (Vector2[])[pocket, Vector2.Zero, pocket])
        {
            White.Node.Position = place;
            Frames(3);
        }

        Assert.False(White.CanBeCollected);
        Assert.Equal(-20, _pool.ScoreOf(me));
    }

    [Fact]
    public void The_cue_ball_finds_room_when_every_listed_place_is_taken()
    {
        Start();
        Shoot(Vector2.Down, 0.1f);
        // Pocketing the white is what makes the game look for a place to put it back.
        White.Node.Position = _pool.CatchPoints[0].Node.Position;
        // Earlier places come first, so places.First() below is the one the game would like best.
        // Zip stops at the shorter list, so the test relies on there being at least as many active
        // balls as places.
        var places = PoolTable.PriorPositionsForRespawnWhiteBall.Concat(PoolTable.PositionsForRespawnWhiteBall);
        foreach (var (place, ball) in places.Zip(_pool.ActiveBalls))
            ball.Node.Position = place;
        Until(() => _pool.IsKickWaiting);

        // A ball now sits on the first place, so the white's centre must be at least two radii
        // from it; the upper limit of three demands a spot close by, not just any free one.
        Assert.InRange(White.Position.DistanceTo(places.First()), 2f * Radius, 3f * Radius);
        Assert.All(_pool.ActiveBalls.Except([White]), ball =>
            Assert.True(ball.Position.DistanceTo(White.Position) >= 2f * Radius));
    }

    [Theory]
    [InlineData(2, 7)]
    [InlineData(3, 5)]
    [InlineData(4, 4)]
    public void A_full_break_scatters_a_fair_rack_and_soon_rests(int players, int ballsEach)
    {
        // The rack must split evenly among the players: 2 x 7, 3 x 5 or 4 x 4 balls, beside the
        // black and the white.
        Start(players);
        Assert.All(Enumerable.Range(1, players), id => Assert.Equal(ballsEach, BallsOf(id).Count));
        // Position is copied into the tuple now, because the balls themselves move with the break.
        var racked = _pool.ActiveBalls.Select(ball => (Ball: ball, Place: ball.Position)).ToList();

        Shoot(racked[0].Place - White.Position, 1f);
        Until(() => _pool.State != PoolGameCoreLogic.GameState.BallsWaiting, withinSeconds: 5.5f);

        // A ball that ends less than 1 unit from its start counts as unmoved, and at most four may
        // do so.
        Assert.InRange(racked.Count(was => was.Ball.Position.DistanceTo(was.Place) < 1f), 0, 4);
    }

    [Theory]
    [InlineData(0.25f, 0.3f)]
    [InlineData(1f, 0.9f)]
    public void A_ball_leaves_as_the_indicator_promised(float strength, float offCentre)
    {
        Start();
        // The target stands offCentre to the side of the cue ball's upward path, so the hit is a
        // glancing one and the target leaves at an angle to the shot.
        var target = Arrange(white: new Vector2(0f, -4f), (1, new Vector2(offCentre, 0f)))[0];
        Aim(Vector2.Up, strength);
        // ContactCentre is where the cue ball's centre will be at the hit, so the line from there
        // to the target's centre is the promised course. It is read before the release, while the
        // aim is still up.
        var promised = target.Position - _pool.Indicator.ContactCentre!.Value;
        Release();
        // Stops at the first frame in which the target moves, before a cushion or another ball can
        // turn it.
        Until(() => target.IsMoving);

        Assert.InRange(target.Body.Velocity.AngleTo(promised), 0f, 1f);
    }

    [Fact]
    public void After_the_break_only_an_own_ball_or_a_cushion_gets_the_tick()
    {
        Start();
        // One ball of each player stands above and below the cue ball; the diagonal Vector2.One
        // passes both and meets a cushion. Verdicts returns its answers in that order.
        Arrange(white: Vector2.Zero, (1, new Vector2(0f, 3f)), (2, new Vector2(0f, -3f)));
        // Before the break each of the three contacts is lawful, whoever the ball belongs to.
        Assert.Equal([true, true, true], Verdicts());

        Shoot(Vector2.Left, 0.15f);
        Until(() => _pool.IsKickWaiting);
        // The soft shot to the left moved the cue ball, so it goes back to the centre for the
        // three directions to meet the same things again.
        White.Node.Position = Vector2.Zero;
        // Either player may have the turn now, so the expected ticks are worked out from
        // CurrentPlayerId instead of being fixed.
        Assert.Equal([_pool.CurrentPlayerId == 1, _pool.CurrentPlayerId == 2, true], Verdicts());

        List<bool?> Verdicts() => [.. new[] { Vector2.Up, Vector2.Down, Vector2.One }.Select(direction =>
        {
            Aim(direction, 1f);
            return _pool.Indicator.IsContactLawful;
        })];
    }

    // Along a cushion into a corner; past a side pocket; straight and slanting into a corner and a side.
    [Theory]
    [InlineData(5.68f, 4f, 90f, 8f, true)]
    [InlineData(5.68f, -3f, 90f, 7f, false)]
    [InlineData(2.3f, 5.9f, 45f, 56f, true)]
    [InlineData(3f, 0f, 0f, 56f, true)]
    [InlineData(3.3f, -3f, 45f, 10f, true)]
    public void Pockets_take_a_fair_shot_at_any_speed(float x, float y, float degrees, float speed, bool drops)
    {
        Start();
        var ball = Arrange(white: new Vector2(-4f, -6f), (1, new Vector2(x, y)))[0];
        // Sets the ball going directly, without a cue shot, so speed and angle are exactly those
        // of the row; 90 degrees is straight up the table.
        ball.Body.Velocity = Vector2.FromAngle(degrees) * speed;
        Seconds(3f);

        Assert.Equal(drops, !ball.IsLive);
    }

    [Fact]
    public void The_bot_prefers_the_straightest_open_pot_and_turns_to_the_black_ball_last()
    {
        Start();
        // The second ball lies on the line from the white to the middle of the right edge, so its
        // pot needs no angle at all, while the first would need a cut.
        var balls = Arrange(white: Vector2.Zero, (2, new Vector2(2f, 6f)), (2, RightSide / 2f), (PoolBall.Black, -TopRight / 2f));
        Assert.Same(balls[1], Plan().PointAiming!.BallForFirstCollision);
        Assert.Equal(0f, Plan().Vector.AngleTo(Vector2.Right), 0.01f);

        // Only with both own balls gone may the black become the target.
        Remove(balls[0]);
        Remove(balls[1]);
        Assert.Same(balls[2], Plan().PointAiming!.BallForFirstCollision);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Only_an_advanced_bot_plays_a_hidden_ball_by_way_of_another(bool isAdvanced, int firstOwner)
    {
        Start();
        // All three stand on one line: player 1's ball at x = 2 hides the bot's at 5.4. The plain
        // bot still names its own ball as the first to be hit, the advanced one names the ball in
        // between.
        Arrange(white: Vector2.Zero, (1, new Vector2(2f, 0f)), (2, new Vector2(5.4f, 0f)));

        Assert.Equal(firstOwner, Plan(isAdvanced).PointAiming!.BallForFirstCollision.PlayerId);
    }

    [Fact]
    public void A_bot_whose_ball_is_walled_in_shoots_straight_at_it()
    {
        Start();
        var centre = new Vector2(1f, 3f);
        // Six balls of player 1 at 60 degree steps, 1.3 from the centre and so also 1.3 from each
        // other. This takes six of the seven balls that a two-player rack gives each side.
        var wall = Enumerable.Range(0, 6).Select(i => (1, centre + Vector2.FromAngle(60f * i) * 1.3f));
        Arrange(white: Vector2.Down * 5f, [(2, centre), .. wall]);

        // A null PointAiming means that no pot was found; the kick is then simply the vector from
        // the white to the walled-in ball.
        Assert.Equal((centre - White.Position, null), (Plan().Vector, Plan().PointAiming));
    }

    // The errors of the first shot of a turn and of a later one, in degrees; each level has its own.
    [Theory]
    [InlineData(BotDifficultyLevel.Easy, 9f, 27f)]
    [InlineData(BotDifficultyLevel.Standard, 13f, 31f)]
    [InlineData(BotDifficultyLevel.Hard, 17f, 35f)]
    public void A_bot_misses_a_straight_pot_by_its_levels_error_for_a_first_and_a_later_shot(
        BotDifficultyLevel level, float first, float later)
    {
        // Start is not used because the settings must be handed to Boot before the game opens.
        Boot(WithAimingErrors());
        Play(GameType.Pool, players: 2, level);
        _pool = MinigameDiContainer.Resolve<PoolGameCoreLogic>();
        // The person must shoot first, so that the bot's next shot opens a new turn and takes the
        // first-shot error.
        Until(() => _pool is { IsKickWaiting: true, IsBotTurn: false });
        Shoot(Vector2.Down, 0.1f);
        Until(() => White.IsMoving);

        // Arrange picks the owner's balls in the order of ActiveBalls, so these two are the very
        // ones it places below, target first.
        var (target, spare) = (BallsOf(2)[0], BallsOf(2)[1]);
        Arrange(white: new Vector2(-3f, 0f), (2, new Vector2(2.5f, 0f)), (2, new Vector2(-4f, 7f)));
        Assert.Equal(first, AimingError(target), 1f);

        Until(() => White.IsMoving);
        // Potting one of its own balls during its shot lets the bot keep the turn, so the shot
        // that follows is a later one. The spare exists for this.
        spare.Node.Position = _pool.CatchPoints[0].Node.Position;
        Frames(2);
        Arrange(white: new Vector2(-3f, 0f), (2, new Vector2(2.5f, 0f)));
        Assert.Equal(later, AimingError(target), 1f);
    }

    // With the shared parts of the shot minigames.
    [Theory]
    [InlineData(""" "Kick": { "ForceCurve": [[0, 0], [1, 0.05]] } """, "no drag would shoot")]
    [InlineData(""" "Kick": { "MaxForce": 0 } """, "Kick.MaxForce")]
    [InlineData(""" "Input": { "PercentOfScreenWigthForMaxKickPower": 1.5 } """, "Input.PercentOfScreenWigthForMaxKickPower")]
    [InlineData(""" "Input": { "PercentOfScreenWigthForMaxKickPower": 0 } """, "Input.PercentOfScreenWigthForMaxKickPower")]
    [InlineData(""" "Ball": { "SmallSpeedForForceStop": 0 } """, "Ball.SmallSpeedForForceStop")]
    [InlineData(""" "Ball": { "RadiusForLogic": 0.7 } """, "balls of this radius do not fit")]
    [InlineData(""" "Ball": { "MoveDurationForStartCheckSmallSpeed": -1 } """, "Ball.MoveDurationForStartCheckSmallSpeed")]
    [InlineData(""" "Collect": { "SizeDecreasing": { "x": 0, "y": 2 } } """, "Collect.SizeDecreasing.x")]
    [InlineData(""" "Collect": { "SizeForCollect": -0.1 } """, "Collect.SizeForCollect")]
    [InlineData(""" "DurationBeforeEndGame": -1 """, "DurationBeforeEndGame")]
    [InlineData(""" "CommonBot": { "DelayBeforeKick": { "x": -1, "y": 0 } } """, "CommonBot.DelayBeforeKick.x")]
    [InlineData(""" "CommonBot": { "AngleAiming": [] } """, "CommonBot.AngleAiming")]
    [InlineData(""" "HardBotSettings": { "AimingDuration": { "x": 0, "y": NaN } } """, "HardBotSettings.AimingDuration.y")]
    [InlineData(""" "EasyBotSettings": { "KickForce": { "x": -0.1, "y": 0.5 } } """, "EasyBotSettings.KickForce.x")]
    [InlineData(""" "Kick": { "ForceCurve": [[0, 0], [0.5, 0.6], [1, 0]], "MaxForce": 100000 } """, null)]
    [InlineData(""" "Kick": { "ForceCurve": [[0, 0], [1, 3]] }, "Input": { "PercentOfScreenWigthForMaxKickPower": 1, "PercentOfScreenWigthForReset": 0.6 } """, null)]
    [InlineData(""" "Ball": { "RadiusForLogic": 0.4, "InactivePlayerNumberAlpha": 1.5, "RotationSpeedAfterCollision": { "x": 0, "y": 20000 }, "VelocityBordersForVisualLogic": { "x": 50, "y": 5 } } """, null)]
    [InlineData(""" "Collect": { "SizeForCollect": 1, "SizeDecreasing": { "x": 0.01, "y": 100 }, "PositionChangingSpeed": { "x": 0, "y": 0 } } """, null)]
    [InlineData(""" "Art": { "StickShift": [[0, 0], [1, 60]], "HelpCircleCheckDistance": { "x": 0, "y": 200 }, "IndicatorsMoveSpeed": 5000 } """, null)]
    [InlineData(""" "DurationOfWhiteBallPreparation": 60, "DurationBeforeEndGame": 60 """, null)]
    [InlineData(""" "CommonBot": { "PreKickAngle": { "x": 0, "y": 180 }, "DelayBeforeAiming": { "x": 0, "y": 60 }, "AngleAiming": [[0, -1], [1, 2]], "ForceAiming": [[0, 1]] } """, null)]
    [InlineData(""" "EasyBotSettings": { "FirstKickInaccuracy": { "x": 90, "y": 120 }, "OtherKicksInaccuracy": { "x": -30, "y": 180 }, "AimingDuration": { "x": 0, "y": 30 }, "KickForce": { "x": 1, "y": 3 } } """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        // A null fault means that the change must be accepted, otherwise it is the text the
        // refusal should contain. The accepted rows hold extreme but playable values and keep the
        // checks from growing too strict: a force curve that falls back to 0 at full drag passes
        // since it rises to 0.6 on the way.
        SettingsGuard.Expect(data => data.Pool, change, fault);
    }

    [Fact]
    public void Touches_do_nothing_in_a_bots_turn()
    {
        Start(bots: BotDifficultyLevel.Hard);
        // The person may have the first turn; a soft shot that pots nothing hands it on.
        if (!_pool.IsBotTurn)
            Shoot(Vector2.Down, 0.1f);
        Until(() => _pool is { IsKickWaiting: true, IsBotTurn: true });

        Input.FingerDown(0, Display.Size / 2f);
        Input.FingerMove(0, Display.Size / 4f);
        Input.FingerUp(0, Display.Size / 4f);
        // Kept short because the bot's own aiming also sets the input state, as AimingError relies
        // on; a longer wait could take the bot's aim for the touch.
        Frames(5);

        Assert.Equal((true, InputState.None), (_pool.IsKickWaiting, _pool.InputListener.State));
        // The ignored touches must not have stalled the bot either.
        Until(() => White.IsMoving, withinSeconds: 3f);
    }

    private void Start(int players = 2, BotDifficultyLevel bots = BotDifficultyLevel.None)
    {
        Boot();
        Play(GameType.Pool, players, bots);
        _pool = MinigameDiContainer.Resolve<PoolGameCoreLogic>();
    }

    /// <summary>Pockets, in order: o an own ball, t one of the next seat's, w the white, b the black; O all own balls.</summary>
    private void Drop(string drops)
    {
        // For ids 1 and 2 this gives the other one: 1 % 2 + 1 = 2 and 2 % 2 + 1 = 1.
        var (me, them) = (_pool.CurrentPlayerId, _pool.CurrentPlayerId % 2 + 1);
        foreach (var drop in drops)
        {
            var owner = drop switch { 'o' or 'O' => me, 't' => them, 'w' => PoolBall.White, _ => PoolBall.Black };
            // BallsOf returns a new list, so balls may leave ActiveBalls during the loop.
            foreach (var ball in BallsOf(owner).Take(drop == 'O' ? int.MaxValue : 1))
            {
                ball.Node.Position = _pool.CatchPoints[0].Node.Position;
                // Lets the pocket take each ball before the next arrives, which is what gives the
                // drops their order.
                Frames(2);
            }
        }
    }


    /// <summary>Every level's aiming errors as in the table above; slow sweeps and soft kicks, so that the aim can be read.</summary>
    private static string WithAimingErrors()
    {
        var pool = new JObject
        {
            ["CommonBot"] = new JObject { ["DelayBeforeAiming"] = Both(0.2f), ["DelayBeforeKick"] = Both(1.5f) },
        };
        // These numbers must match the rows of the test that uses them; the later error is 18
        // more, so Easy gives 9 and 27. No two values are alike, so a mixed-up level or shot
        // shows.
        foreach (var (level, first) in new[] { ("Easy", 9f), ("Standard", 13f), ("Hard", 17f) })
        {
            pool[$"{level}BotSettings"] = new JObject
            {
                ["FirstKickInaccuracy"] = Both(first),
                ["OtherKicksInaccuracy"] = Both(first + 18f),
                ["AimingDuration"] = Both(0.4f),
                ["KickForce"] = Both(0.05f),
            };
        }
        return new JObject { [DynamicSettingsTool.DynamicSettingsPPName] = new JObject { ["Pool"] = pool } }.ToString();

        // With both ends of the range equal, a value drawn from it can only be this one.
        static JObject Both(float value) => new() { ["x"] = value, ["y"] = value };
    }

    /// <summary>The degrees about the target by which the bot's aim turns from the straight pot behind it.</summary>
    private float AimingError(PoolBall target)
    {
        // The bot aims through the same listener and indicator as a person, so its aim can be read
        // there once a contact point is shown.
        Until(() => _pool is { IsBotTurn: true, InputListener.State: InputState.InProgress, Indicator.ContactCentre: not null });
        // Outlasts the 0.4 second sweep but ends before the 1.5 second delay of the kick, so the
        // aim is at rest and the shot not yet taken.
        Seconds(0.5f);
        // On a straight pot the contact point lies between the white and the target, so the angle
        // is 0; an error of 9 degrees swings it 9 degrees around the target.
        return (White.Position - target.Position).AngleTo(_pool.Indicator.ContactCentre!.Value - target.Position);
    }

    private List<PoolBall> BallsOf(int owner) => [.. _pool.ActiveBalls.Where(ball => ball.PlayerId == owner)];

    /// <summary>Leaves only these balls on the table.</summary>
    private List<PoolBall> Arrange(Vector2 white, params (int Owner, Vector2 Place)[] wanted)
    {
        White.Node.Position = white;
        White.Stop();
        List<PoolBall> placed = [];
        foreach (var (owner, place) in wanted)
        {
            // Leaves out balls already placed, so two entries for one owner get two different
            // balls. First throws if the owner has too few left.
            placed.Add(BallsOf(owner).Except(placed).First());
            placed[^1].Node.Position = place;
            placed[^1].Stop();
        }
        // ToList is needed because Remove changes ActiveBalls, which the query would otherwise
        // still be reading.
        _pool.ActiveBalls.Except([White, .. placed]).ToList().ForEach(Remove);
        return placed;
    }

    /// <summary>
    /// Takes a ball away without a pocket, so no score or penalty follows. The cast holds only
    /// while ActiveBalls is a List underneath.
    /// </summary>
    private void Remove(PoolBall ball)
    {
        ball.Node.Active = false;
        ((List<PoolBall>)_pool.ActiveBalls).Remove(ball);
    }

    /// <summary>
    /// Plans for player 2 whoever has the turn, so layouts must use owner 2 for the bot's balls.
    /// </summary>
    private PoolBot.KickInfo Plan(bool isAdvanced = false) =>
        new PoolBot(_pool, new PoolSettings.BotSettings { UseAdvancedLogic = isAdvanced }, playerId: 2).GenerateKick();

    /// <summary>
    /// Drags like a slingshot, away from the shot: strength 0.25 pulls a quarter of the full-force
    /// length. Only the direction of the vector counts, not its length. The finger stays down, so
    /// the indicator can be read until Release.
    /// </summary>
    private void Aim(Vector2 direction, float strength)
    {
        Input.FingerDown(0, Display.Size / 2f);
        Input.FingerMove(0, Display.Size / 2f - direction.Normalized * strength * _pool.InputListener.VectorLengthForMaxForce);
        Seconds(0.5f);
    }

    private void Release()
    {
        // Lifting at the listener's own end point leaves the aim as it was.
        Input.FingerUp(0, _pool.InputListener.EndPoint);
        Frames();
    }

    private void Shoot(Vector2 direction, float strength)
    {
        Aim(direction, strength);
        Release();
        // Fails here if the shot was not taken, for instance out of turn, and not later in some
        // unrelated check.
        Assert.False(_pool.IsKickWaiting);
    }
}
