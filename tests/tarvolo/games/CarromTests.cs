/*
 * Plays the carrom game and checks how shots are judged and penalties shown, how pieces are laid
 * out and put back, the slider, the bots' aim and the refusal of settings. Start boots and opens a
 * game and keeps its logic in _carrom, which the properties and helpers read. To control what
 * falls, PlayShots begins a weak shot with Shoot and then moves pieces into a pocket with Drop,
 * whose order matters to the rules. The bot tests clear or rearrange the table, then let the bot
 * aim by itself. ArrangeStraightPot and AimingError work as a pair: one sets up a shot with a
 * known straight line, the other measures how far the bot's aim turns from it.
 */
using Newtonsoft.Json.Linq;
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Carrom;
using Tarvolo.Games.Carrom.Bots;
using Tarvolo.Games.Shots;
using MinigameDiContainer = Core.DIContainer.MinigameDiContainer;

namespace Tarvolo.Tests;

public sealed class CarromTests : GameTest
{
    private CarromGameCoreLogic _carrom = null!;

    private float Radius => _carrom.Settings.Ball.RadiusForLogic;
    private CarromBall Striker => _carrom.BigBall;
    private CarromBallPlaceLine Line => _carrom.GetActivePlayerPlaceLine();

    // One seat's shots (see PlayShots). Each seat has six pieces.
    [Theory]
    [InlineData("t", 0, 1, QueenState.InGame, false)]
    [InlineData("ot", 1, 1, QueenState.InGame, true)]
    [InlineData("s", 0, 0, QueenState.InGame, false)]
    [InlineData("o o oos", 1, 0, QueenState.InGame, false)]
    [InlineData("q", 0, 0, QueenState.InGame, false)]
    [InlineData("qo", 1, 0, QueenState.InGame, true)]
    [InlineData("oq", 1, 0, QueenState.PockedLastTurn, true)]
    [InlineData("o qo", 2, 0, QueenState.Defended, true)]
    [InlineData("o q o", 2, 0, QueenState.Defended, true)]
    [InlineData("o q t", 1, 1, QueenState.InGame, false)]
    [InlineData("o qs", 0, 0, QueenState.InGame, false)]
    [InlineData("o q os", 0, 0, QueenState.InGame, false)]
    [InlineData("ooooo o", 5, 0, QueenState.InGame, false)]
    [InlineData("ooooo q o", 20, 0, QueenState.Defended, null)]
    [InlineData("o qo tttttt", 2, 20, QueenState.Defended, null)]
    [InlineData("o qo ttttttoooo", 20, 6, QueenState.Defended, null)]
    internal void Shots_are_judged_by_what_drops_in_which_order(
        string shots, int mine, int theirs, QueenState queen, bool? keepsTurn)
    {
        Start();
        // With two seats, 3 minus an id gives the other one: 2 for 1 and 1 for 2.
        var (me, them) = (_carrom.CurrentPlayerId, 3 - _carrom.CurrentPlayerId);
        PlayShots(shots);

        // In "o o oos" the fallen striker costs the two pieces of that shot and one more, so 4 - 3
        // leaves 1. In "o q t" the queen waits for an own piece in the next shot, none comes, and
        // it returns to the board. Whoever wins has 20, whatever was counted before.
        Assert.Equal((mine, theirs, queen), (_carrom.ScoreOf(me), _carrom.ScoreOf(them), _carrom.Queen));
        // Once the game is over the turn means nothing, so those rows expect null.
        Assert.Equal(keepsTurn, _carrom.IsOver ? null : _carrom.CurrentPlayerId == me);
        Assert.Equal(queen == QueenState.InGame, _carrom.BallsOf(CarromBall.Queen).Any());
        // Until the end a seat's score is the number of its pieces that are off the board.
        Assert.True(_carrom.IsOver || _carrom.BallsOf(me).Count() == 6 - mine);
        // Two radii between centres means that pieces put back on the board overlap nothing.
        AssertApart([.. _carrom.ActiveBalls.Select(ball => ball.Position)], 2f * Radius);
    }

    // As above; the notice is still up when the next striker is placed.
    [Theory]
    [InlineData("s", "Carrom_StrikerDown", "Carrom_TurnPasses")]
    [InlineData("o o oos", "Carrom_StrikerDown", "-3")]
    [InlineData("o qs", "Carrom_StrikerDown", "-1")]
    [InlineData("ooooo o", "Carrom_LastBeforeQueen", "-1")]
    [InlineData("q", "Carrom_TooEarly", "Carrom_QueenGoesBack")]
    [InlineData("o q t", "Carrom_NotCovered", "Carrom_QueenGoesBack")]
    [InlineData("o qo", null, null)]
    [InlineData("t", null, null)]
    public void A_shot_that_costs_the_shooter_says_what_and_why(string shots, string? reason, string? cost)
    {
        Start();
        var me = _carrom.CurrentPlayerId;
        PlayShots(shots);

        // A null reason stands for shots that cost nothing. The row "t" is one of them: the turn
        // is lost, but without a foul no notice is shown.
        if (reason is null)
            Assert.Null(_carrom.Show.Penalty.Showing);
        else
            PenaltyNotices.AssertShows(_carrom.Show.Penalty, me, reason, cost!);
    }

    [Fact]
    public void A_foul_is_told_as_it_drops_and_priced_when_the_pieces_come_back()
    {
        Start();
        var me = _carrom.CurrentPlayerId;
        // Gives the shooter one piece to lose, so that the final price is -1 and no longer just
        // the turn.
        PlayShots("o");
        Shoot(Line.PointA - Line.PointB, 0.12f);
        Drop(Striker);
        PenaltyNotices.AssertShows(_carrom.Show.Penalty, me, "Carrom_StrikerDown", "Carrom_TurnPasses");

        Until(() => _carrom.IsKickWaiting);
        PenaltyNotices.AssertShows(_carrom.Show.Penalty, me, "Carrom_StrikerDown", "-1");
    }

    [Fact]
    public void With_every_tax_point_taken_the_queen_finds_room_and_returned_pieces_weigh_as_the_others()
    {
        Start();
        // Changed after the pieces were laid, so the check at the end shows that a piece put back
        // has the mass now in the settings.
        _carrom.Settings.Ball.Mass = 2.5f;
        Shoot(Line.PointA - Line.PointB, 0.12f);
        Drop(_carrom.BallsOf(CarromBall.Queen).First());
        // Each tiny obstacle takes away the point just offered, so the loop ends when none is
        // left. It has to run before the wait below, in which the queen is put back.
        while (_carrom.Board.FreeTaxPoint(Radius) is { } point)
            Block(point, 0.01f);
        Until(() => _carrom.IsKickWaiting);

        var queen = _carrom.BallsOf(CarromBall.Queen).Single();
        // The sweep is almost a single point, so it tests the place where the queen lies; its own
        // collider is left out, or the place could never be free.
        Assert.True(Table.IsSpaceFree(queen.Position, queen.Position + new Vector2(0.001f), Radius,
            hit => queen.Owns(hit.Collider)));
        // The centre is kept by an obstacle too, so the queen has to lie beside it, yet still
        // near.
        Assert.InRange(queen.Position.DistanceTo(_carrom.Board.Centre), Radius, 7f * Radius);
        Assert.Equal(2.5f, queen.Body.Mass);
    }

    [Fact]
    public void Every_layout_gives_each_seat_the_same_number_of_pieces_with_room_between_them()
    {
        var layouts =
            from players in (int[])[2, 3, 4]
            from size in Enum.GetValues<CarromSettings.SetSizeSettings>()
            from layout in CarromLayouts.Family(players, size)
            select (players, CarromLayouts.Places(layout, players).ToList());
        foreach (var (players, places) in layouts)
        {
            var counts = Enumerable.Range(1, players).Select(id => places.Count(place => place.Owner == id));
            // Single over the distinct counts fails unless all seats have equally many pieces, and
            // that number must be more than one.
            Assert.True(Assert.Single(counts.Distinct()) > 1);
            AssertApart([.. places.Select(place => place.Offset)], 2.05f);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_full_break_scatters_the_pieces_and_soon_rests(int players)
    {
        Start(players);
        // The places are noted before the shot, as each ball's own position changes with it. At
        // most a third of the balls, rounded down, may end within 1 unit of where they lay.
        var laid = _carrom.ActiveBalls.Select(ball => (Ball: ball, Place: ball.Position)).ToList();

        Shoot(_carrom.Board.Centre - Striker.Position, 1f);
        Until(() => _carrom.State != CarromGameCoreLogic.GameState.BallsWaiting, withinSeconds: 5f);

        Assert.InRange(laid.Count(was => was.Ball.Position.DistanceTo(was.Place) < 1f), 0, laid.Count / 3);
    }

    [Fact]
    public void The_slider_moves_the_striker_to_the_nearest_clear_place_without_starting_a_shot()
    {
        Start();
        // The finger stays down for the whole test, so the slider keeps asking for 0.8 while
        // obstacles appear.
        Input.FingerDown(0, _carrom.GetActivePlayerSlider().Slider.ScreenPointOf(0.8f));
        Frames(2);
        Assert.Equal(InputState.None, _carrom.InputListener.State);
        Assert.InRange(Striker.Position.DistanceTo(Line.PositionByParam(0.8f)), 0f, 0.01f);

        var obstacle = Line.PositionByParam(0.75f);
        Block(obstacle, Radius);
        Frames();
        // An obstacle at 0.75 overlaps a striker at 0.8. The nearest clear place is where the two
        // just touch, one radius of each apart.
        var touching = Radius + _carrom.Settings.BigBall.RadiusForLogic;
        Assert.InRange(Striker.Position.DistanceTo(obstacle), touching, touching + 0.1f);

        // This one covers the whole line. With no clear place left, the position asked for is
        // returned unchanged.
        Block(obstacle, 10f);
        Assert.Equal(Line.PositionByParam(0.8f), Line.GetPositionForBall(0.8f));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_bot_without_aiming_error_pots_what_it_planned(int players)
    {
        // Does not wait for a kick, because a bot may have the first turn and the table must be
        // cleared before it shoots.
        Start(players, BotDifficultyLevel.Hard, waits: false);
        _carrom.Settings.HardBotSettings.GoodKickInaccuracy = Vector2.Zero;
        if (!_carrom.IsBotTurn)
        {
            Until(() => _carrom.IsKickWaiting);
            // A weak shot that pots nothing passes the turn on to a bot.
            Shoot(Line.PointA - Line.PointB, 0.12f);
        }
        Until(() => _carrom.IsBotTurn);
        var open = _carrom.BallsOf(_carrom.CurrentPlayerId).First();
        var others = _carrom.ActiveBalls.Except([open, Striker]).OrderBy(ball => ball.PlayerId);
        others.ToList().ForEach(ball => _carrom.CollectBal(ball, _carrom.CatchPoints[0]));
        // Takes a place 2.5 units from each pocket on the way to one end of the base line, and
        // keeps the one farthest from the other end.
        open.Node.Position = _carrom.CatchPoints.Select(pocket => pocket.Node.Position.MovedTowards(Line.PointB, 2.5f))
            .MaxBy(place => place.DistanceTo(Line.PointA));
        Until(() => _carrom.State == CarromGameCoreLogic.GameState.HidingBig);

        Assert.DoesNotContain(open, _carrom.ActiveBalls);
    }

    // The bot's first shot of a turn keeps its good aim. A piece of its own dropped in that shot earns another, with the bad
    // aim, unless the queen went down too and now waits to be covered by the last piece. Each level has its own errors.
    [Theory]
    [InlineData(BotDifficultyLevel.Easy, 3, 'o', 30f)]
    [InlineData(BotDifficultyLevel.Standard, 3, 'o', 34f)]
    [InlineData(BotDifficultyLevel.Hard, 3, 'o', 38f)]
    [InlineData(BotDifficultyLevel.Standard, 2, 'q', 34f)]
    [InlineData(BotDifficultyLevel.Standard, 1, 'q', 14f)]
    [InlineData(BotDifficultyLevel.Hard, 1, 'q', 18f)]
    public void A_bot_aims_well_first_then_badly_except_for_the_last_piece_that_covers_the_queen(
        BotDifficultyLevel level, int ownPieces, char drop, float extraShotError)
    {
        // The aiming errors go in with Boot, so they are already in the settings when Play creates
        // the game and its bots.
        Boot(WithAimingErrors());
        Play(GameType.Carrom, players: 2, level);
        _carrom = MinigameDiContainer.Resolve<CarromGameCoreLogic>();
        if (_carrom.CurrentPlayerId == 1)
        {
            Until(() => _carrom.IsKickWaiting);
            Shoot(Line.PointA - Line.PointB, 0.12f);
            // ArrangeStraightPot stops all pieces, so it must wait until this shot has really
            // begun.
            Until(() => Striker.IsMoving);
        }
        var (target, spare) = ArrangeStraightPot(ownPieces);
        Assert.Equal(GoodError(level), AimingError(target), 1f);

        Until(() => Striker.IsMoving);
        // Dropped while the bot's shot is under way, so that it counts as potted by that shot and
        // earns the bot another one.
        Drop(drop == 'q' ? _carrom.BallsOf(CarromBall.Queen).Single() : spare!);
        // The second arrangement keeps all pieces seat 2 still has. With one left and the queen
        // gone, that last piece is the target and the good error is expected again.
        Assert.Equal(extraShotError, AimingError(ArrangeStraightPot(_carrom.BallsOf(2).Count()).Target), 1f);
    }

    [Theory]
    [InlineData(""" "Ball": { "RadiusForLogic": 0.7 } """, "pieces of this radius do not fit")]
    [InlineData(""" "BigBall": { "RadiusForLogic": 0.05 } """, "BigBall.RadiusForLogic")]
    [InlineData(""" "Ball": { "Mass": 0 } """, "Ball.Mass")]
    [InlineData(""" "BigBall": { "LinearDrag": [[0, 0]] } """, "BigBall.LinearDrag")]
    [InlineData(""" "Bounciness": { "BallToWall": 1.2 } """, "Bounciness.BallToWall")]
    [InlineData(""" "Bounciness": { "BallToBigBall": 0 } """, "Bounciness.BallToBigBall")]
    [InlineData(""" "CommonBot": { "SliderMoveDuration": { "x": 0, "y": 0.5 } } """, "CommonBot.SliderMoveDuration.x")]
    [InlineData(""" "CommonBot": { "KickForceIfNoPlan": { "x": -1, "y": 1 } } """, "CommonBot.KickForceIfNoPlan.x")]
    [InlineData(""" "DelayBeforeNewTurn": -0.5 """, "DelayBeforeNewTurn")]
    [InlineData(""" "DelayBeforeHideBigBall": 30, "DelayBeforeNewTurn": 30, "SetSize": "Big" """, null)]
    [InlineData(""" "Ball": { "Mass": 0.01, "RadiusForLogic": 0.2, "LinearDrag": [[0, 0.01], [1, 40]] }, "BigBall": { "Mass": 500 } """, null)]
    [InlineData(""" "Bounciness": { "BallToBall": 0, "BigBallToBall": 1, "BallToBigBall": 0.1, "BallToWall": 0, "BallSlowDown": 1 } """, null)]
    [InlineData(""" "CommonBot": { "SliderMoveDuration": { "x": 0.001, "y": 20 }, "AimingDuration": { "x": 0, "y": 0 }, "KickForceIfNoPlan": { "x": 0, "y": 2 } } """, null)]
    [InlineData(""" "HardBotSettings": { "GoodKickInaccuracy": { "x": 45, "y": 90 }, "BadKickInaccuracy": { "x": 0, "y": 180 }, "KickForce": { "x": 0, "y": 4 } } """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        // The second column is text that the refusal must contain, and null marks a change that is
        // let through. Neighbouring rows show the border: a bot force of 0 passes where -1 does
        // not, a drag of 0.01 where 0 does not.
        SettingsGuard.Expect(data => data.Carrom, change, fault);
    }

    [Fact]
    public void A_touch_cannot_move_a_bots_slider()
    {
        Start(bots: BotDifficultyLevel.Hard);
        if (!_carrom.IsBotTurn)
            Shoot(Line.PointA - Line.PointB, 0.12f);
        Until(() => _carrom is { IsKickWaiting: true, IsBotTurn: true });
        Frames(2);

        Assert.False(_carrom.GetActivePlayerSlider().Slider.Interactable);
    }

    [Fact]
    public void A_bot_leaves_its_last_piece_for_after_the_queen_and_shoots_even_with_no_target()
    {
        Start();
        // The game itself runs without bots. This one is made for the current seat only to ask for
        // its kick, so nothing it plans is carried out.
        var bot = new CarromBot(_carrom, _carrom.Settings.StandardBotSettings, _carrom.CurrentPlayerId);
        // Dropped pieces leave the board's list, so each selection is copied before the first one
        // is dropped.
        _carrom.BallsOf(bot.PlayerId).Skip(1).ToList().ForEach(Drop);
        _carrom.BallsOf(3 - bot.PlayerId).ToList().ForEach(Drop);
        // One own piece and the queen are left. Potting the own piece first would be a foul, so
        // the queen must be hit first.
        Assert.Equal(CarromBall.Queen, bot.GenerateKick().PointAiming?.BallForFirstCollision.PlayerId);

        _carrom.ActiveBalls.Except([Striker]).ToList().ForEach(Drop);
        Assert.NotEqual(Vector2.Zero, bot.GenerateKick().Vector);
    }


    /// <summary>
    /// The levels come to 10, 14 and 18 degrees, and the bad errors to 30, 34 and 38. They lie so
    /// far apart that a reading within 1 degree tells both the level and the kind of error.
    /// </summary>
    private static float GoodError(BotDifficultyLevel level) => 6f + 4f * (float)level;

    /// <summary>
    /// Every level's good and bad aiming errors, 20 degrees apart; slow sweeps and soft kicks, so that the aim can be read.
    /// </summary>
    private static string WithAimingErrors()
    {
        var carrom = new JObject
        {
            ["CommonBot"] = new JObject
            {
                ["DelayBeforeAiming"] = Both(0.2f),
                ["SliderMoveDuration"] = Both(0.3f),
                ["AimingDuration"] = Both(0.4f),
                ["DelayBeforeKick"] = Both(1.5f),
            },
        };
        foreach (var level in (BotDifficultyLevel[])[BotDifficultyLevel.Easy, BotDifficultyLevel.Standard, BotDifficultyLevel.Hard])
        {
            carrom[$"{level}BotSettings"] = new JObject
            {
                ["GoodKickInaccuracy"] = Both(GoodError(level)),
                ["BadKickInaccuracy"] = Both(GoodError(level) + 20f),
                ["KickForce"] = Both(0.05f),
            };
        }
        return new JObject { [DynamicSettingsTool.DynamicSettingsPPName] = new JObject { ["Carrom"] = carrom } }.ToString();

        // Equal ends leave nothing to chance, so the tests know the exact duration or error.
        static JObject Both(float value) => new() { ["x"] = value, ["y"] = value };
    }

    /// <summary>
    /// Leaves seat 2 so many pieces, and puts what it may pocket (its first piece, or the queen beside its last one) on the
    /// way from the middle of its base line to a far pocket; parks all else out of the way. Returns that and a spare piece.
    /// </summary>
    private (CarromBall Target, CarromBall? Spare) ArrangeStraightPot(int ownPieces)
    {
        var middle = _carrom.Board.PlaceLineOf(2).PositionByParam(CarromBallPlaceLine.Middle);
        var pocket = _carrom.CatchPoints.MaxBy(pocket => pocket.Node.Position.DistanceTo(middle))!.BotAimingPoints[0];
        var own = _carrom.BallsOf(2).ToList();
        // The surplus pieces are taken off by hand, not dropped, so the running shot does not
        // count them as potted. The cast needs ActiveBalls to be a List underneath, and own is a
        // copy, so removing pieces does not disturb the loop.
        own.Skip(ownPieces).ToList().ForEach(piece =>
        {
            piece.Node.Active = false;
            ((List<CarromBall>)_carrom.ActiveBalls).Remove(piece);
        });
        // With one own piece left the queen comes first while it is on the board; after it has
        // fallen the last piece takes its place.
        var target = ownPieces == 1 ? _carrom.BallsOf(CarromBall.Queen).FirstOrDefault() ?? own[0] : own[0];
        target.Node.Position = middle.LerpTo(pocket, 0.4f);
        // Parks the other pieces on the side away from the pocket, in two columns 1.4 apart and
        // rows of 1.3 starting at -3.9. Index 3, for example, goes to column 1 and row 1, at a
        // height of -2.6.
        var parking = -MathF.Sign(pocket.X) * new Vector2(5.2f, 0f);
        foreach (var (index, piece) in _carrom.ActiveBalls.Where(piece => !piece.IsBigBall && piece != target).Index())
            piece.Node.Position = parking + new Vector2(index % 2 * 1.4f, index / 2 * 1.3f - 3.9f);
        // The method is also called in the middle of a shot, and pieces still rolling would leave
        // the places just given to them.
        foreach (var piece in _carrom.ActiveBalls)
            piece.Stop();
        // The spare is never the target piece, and it is null when only one piece was kept.
        return (target, own.Skip(1).FirstOrDefault(piece => _carrom.ActiveBalls.Contains(piece)));
    }

    /// <summary>The degrees about the target by which the bot's aim turns from the straight pot behind it.</summary>
    private float AimingError(CarromBall target)
    {
        Until(() => _carrom is { IsBotTurn: true, InputListener.State: InputState.InProgress }
            && _carrom.Indicator.ContactCentre is not null);
        // The bot's sweep takes 0.4 seconds and its pause before the kick 1.5, so after half a
        // second the aim is final and the striker has not left yet.
        Seconds(0.5f);
        // Both directions are taken from the target. For a straight pot the contact centre lies on
        // the line back to the striker and the angle is 0.
        return (Striker.Position - target.Position).AngleTo(_carrom.Indicator.ContactCentre!.Value - target.Position);
    }

    /// <summary>
    /// Compares each point with those before it, so every pair is checked once and no point with
    /// itself.
    /// </summary>
    private static void AssertApart(List<Vector2> points, float distance) =>
        Assert.All(points.Index(), one =>
            Assert.All(points.Take(one.Index), other => Assert.True(other.DistanceTo(one.Item) >= distance)));

    /// <summary>
    /// With waits false it returns right after Play, which lets a test change the table before a
    /// bot that has the first turn can shoot.
    /// </summary>
    private void Start(int players = 2, BotDifficultyLevel bots = BotDifficultyLevel.None, bool waits = true)
    {
        Boot();
        Play(GameType.Carrom, players, bots);
        _carrom = MinigameDiContainer.Resolve<CarromGameCoreLogic>();
        Until(() => _carrom.IsKickWaiting || !waits);
    }

    /// <summary>The current seat's shots, with what drops in each: o an own piece, t one of theirs, q the queen, s the striker.</summary>
    private void PlayShots(string shots)
    {
        // The seats are fixed before the first shot. Every shot but the last must therefore keep
        // the turn, or o and t would be dropped for the wrong shooter.
        var (me, them) = (_carrom.CurrentPlayerId, 3 - _carrom.CurrentPlayerId);
        foreach (var shot in shots.Split(' '))
        {
            // Sends the striker softly along its own base line and not at the pieces in the
            // middle, so what falls is what the string says.
            Shoot(Line.PointA - Line.PointB, 0.12f);
            foreach (var drop in shot)
            {
                var owner = drop switch { 'o' => me, 't' => them, _ => CarromBall.Queen };
                Drop(drop == 's' ? Striker : _carrom.BallsOf(owner).First());
            }
            // The end of the game has to be accepted too, since no further kick is awaited after
            // it.
            Until(() => _carrom.IsKickWaiting || _carrom.IsOver);
        }
    }

    /// <summary>
    /// The table's layer makes the obstacle count when the game looks for free space.
    /// </summary>
    private void Block(Vector2 point, float radius) =>
        _carrom.Node.Add("Obstacle").At(point).WithCircle(radius).OnLayer(Table.Layer);

    private void Drop(CarromBall ball)
    {
        // Puts the ball on a pocket and gives the game two frames to take it in, so that calls in
        // a row are seen as drops in that order.
        ball.Node.Position = _carrom.CatchPoints[0].Node.Position;
        Frames(2);
    }

    private void Shoot(Vector2 direction, float strength)
    {
        // The shot works like a sling: the finger is pulled away from the direction of the shot,
        // and the length of the pull sets the force, with a strength of 1 for the most and 0.12
        // for 12 percent of that length.
        var end = Display.Size / 2f - direction.Normalized * strength * _carrom.InputListener.VectorLengthForMaxForce;
        Input.FingerDown(0, Display.Size / 2f);
        Input.FingerMove(0, end);
        Seconds(0.5f);
        Input.FingerUp(0, end);
        Frames();
        // Stops the test here if the pull was not taken as a shot; later drops would otherwise
        // fall outside any shot.
        Assert.False(_carrom.IsKickWaiting);
    }
}
