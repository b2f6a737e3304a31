/*
 * Plays the knife game in a booted scene and checks its scoring, settings, reports and bot; only
 * the spacing and settings checks need no running game. Start boots, opens the game and waits
 * until the first stack can throw. Tests then press through ReactOnClick, which counts players
 * from 0, while ScoreOf and Seats.Of count from 1. Game time passes inside Until and Frames, so
 * results are read after one of them.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.Knives;
using Tarvolo.UI;
using CircleState = Tarvolo.Games.Knives.CirclesUiZone.CircleState;
using GameState = Tarvolo.Games.Knives.KnivesGameCoreLogic.GameState;

namespace Tarvolo.Tests;

public sealed class KnivesTests : GameTest
{
    private static KnivesGameCoreLogic Logic => Scenes.All<KnivesGameCoreLogic>().Single();
    private static KnivesSettings Settings => Data.SettingsData.Knives;

    [Theory]
    [InlineData("""{ "BeforeWoodChangindDelay": 12 }""", true)]
    [InlineData("""{ "WoodsInGame": 40, "MinimalSpaceBetweenKnives": 90 }""", true)]
    [InlineData("""{ "KnifeErrorRotation": 20000, "KnifeThrowCooldown": 8, "KnifeFlyTime": 12 }""", true)]
    [InlineData("""{ "WoodsInGame": 0 }""", false)]
    [InlineData("""{ "KnifeFlyTime": 0.02 }""", false)]
    [InlineData("""{ "WoodChangindDelay": -1 }""", false)]
    [InlineData("""{ "MinimalSpaceBetweenKnives": -3 }""", false)]
    [InlineData("""{ "KnifeFlyPositionProgress": [] }""", false)]
    public void Settings_refuse_only_what_would_break_a_play(string overlay, bool passes)
    {
        SettingsGuard.Expect(data => data.Knives, overlay, refused: !passes);
    }

    [Theory]
    [InlineData(new float[0], 100, 100)]
    [InlineData(new float[] { 90, 200 }, 150, 150)]
    [InlineData(new float[] { 90, 200 }, 93, 100)]
    [InlineData(new float[] { 90, 200 }, 198, 190)]
    [InlineData(new float[] { 90, 104 }, 92, 97)]
    [InlineData(new float[] { 90, 357 }, 2, 7)]
    [InlineData(new float[] { 3, 200 }, 359, 353)]
    [InlineData(new float[] { 0, 200 }, 2, 2)]
    public void A_knife_is_moved_clear_of_its_neighbours(float[] stuck, float angle, float expected)
    {
        // With a space of 10, a knife at 93 next to one at 90 goes to 100, and one at 198 next to
        // 200 goes to 190. Between 90 and 104 there is no room for 10 on both sides, so it lands
        // in the middle, at 97. The circle wraps: 357 pushes 2 on to 7.
        var spacing = new KnifeSpacing();
        Array.ForEach(stuck, spacing.Add);

        Assert.Equal(expected, spacing.Fit(angle, space: 10f));
    }

    [Theory]
    [InlineData(0f, 0, false)]
    [InlineData(35f, 1, true)]
    public void A_knife_bounces_off_one_that_came_with_the_wood_and_sticks_beside_it(float offset, int score, bool isStuck)
    {
        Start();
        var wood = Logic.ActiveWood;
        // The wood turns on while the knife flies, so the aim adds the turn made during
        // KnifeFlyTime to the present rotation. Offset 0 hits the first knife already in the wood,
        // and 35 lands beside it.
        float Target() => wood.KnifeAngles[0] + offset + wood.Rotation + wood.CurrentSpeed * Settings.KnifeFlyTime;
        Until(() => MathF.Abs(Maths.DeltaAngle(KnivesScene.HeadingOf(Seats.Of(1)), Target())) < 1f);

        Logic.ReactOnClick(0);
        Until(() => !IsAnyFlying());

        Assert.Equal(score, Logic.ScoreOf(1));
        // A knife that bounced leaves the count at StartKnives, and one that stuck adds exactly
        // one.
        Assert.Equal(wood.StartKnives + score, wood.KnifeAngles.Count);
        // A stack for two players holds 8 knives, so the first one thrown is marked in the last
        // zone, index 7.
        Assert.Equal(isStuck ? CircleState.Mark : CircleState.Empty, Logic.KnivesControllers[0].UiIndicators.Zones[7].State);
    }

    [Theory]
    [InlineData(2, 8)]
    [InlineData(3, 6)]
    [InlineData(4, 4)]
    public void A_stack_fits_the_number_of_players_and_presses_in_the_cooldown_throw_nothing(int players, int knives)
    {
        Start(players);

        for (var press = 0; press < 3; press++)
        {
            Logic.ReactOnClick(players - 1);
            Frames();
        }

        // The knife ready to be thrown is not part of KnivesLeft. Of 8 knives, one thrown and one
        // ready leave 6, so the second and third press threw nothing.
        Assert.Equal(knives - 2, Logic.KnivesControllers[players - 1].KnivesLeft);
    }

    [Fact]
    public void A_wood_waits_for_the_last_knife_in_flight()
    {
        Start();
        Until(() =>
        {
            foreach (var stack in Logic.KnivesControllers.Where(stack => stack.KnivesLeft > 0))
                stack.ThrowKnife();
            // KnivesLeft 0 with CanThrow true means that one last knife is still ready, which the
            // presses below throw.
            return Logic.KnivesControllers.Take(2).All(stack => stack is { KnivesLeft: 0, CanThrow: true }) && !IsAnyFlying();
        });
        // Without obstacles the last two knives cannot bounce, so player 2 is sure to gain one
        // point.
        foreach (var obstacle in Scenes.All<KnifeStaticTrigger>())
            obstacle.Enabled = false;
        var before = Logic.ScoreOf(2);

        Logic.ReactOnClick(0);
        Frames(3);
        // Player 2 throws three frames later, so this knife is still in flight when the first one
        // lands. Ending the wood on the first landing would lose its point.
        Logic.ReactOnClick(1);
        Until(() => Logic.State != GameState.InGame);

        Assert.Equal(before + 1, Logic.ScoreOf(2));
        var round = SentEvents().Single(sent => sent.Name == "round_finished").Parameters;
        Assert.Equal($"{Logic.ScoreOf(1)},{Logic.ScoreOf(2)}", (string?)round["player_hits_counts"]);
        Assert.Equal(Logic.ActiveWood.AnalyticId, (int)round["stump_id"]!);
    }

    [Fact]
    public void A_game_longer_than_the_supply_of_woods_draws_them_again_as_new()
    {
        Start(players: 4);
        // Read before play draws from the list. The wood already in play is not counted in it, so
        // supply + 1 different woods exist.
        var supply = Logic.Woods.Count;
        (Settings.WoodsInGame, Settings.WoodChangindDelay) = (supply + 4, 0f);

        var logic = Logic;
        Until(() =>
        {
            for (var seat = 0; seat < Seats.Count; seat++)
                logic.ReactOnClick(seat);
            return logic.IsOver;
        }, withinSeconds: 120f);

        var events = SentEvents();
        var woods = events.Where(sent => sent.Name == "round_finished")
            .Select(sent => (Id: (int)sent.Parameters["stump_id"]!, Knives: (int)sent.Parameters["stump_knives_count"]!))
            .ToList();
        Assert.Equal(supply + 4, woods.Count);
        Assert.Distinct(woods.Take(supply + 1).Select(wood => wood.Id));
        // With a supply of 10, 14 woods are played and 11 differ, so three come again. Comparing
        // the knife count along with the id shows that a repeated wood does not keep knives from
        // its first use.
        Assert.Equal(supply + 1, woods.Distinct().Count());

        var scores = logic.PlayingSeats.Select(seat => logic.ScoreOf(seat.Id)).ToList();
        var finish = events.Single(sent => sent.Parameters.ContainsKey("total_knives_count")).Parameters;
        Assert.Equal(string.Join(',', scores), (string?)finish["player_total_hits_counts"]);
        Assert.Equal(scores.Sum(), (int)finish["total_knives_count"]!);
    }

    [Fact]
    public void A_bot_that_never_sees_a_gap_throws_after_seven_seconds()
    {
        Boot();
        Play(GameType.Knives, players: 2, BotDifficultyLevel.Hard);
        // Taken right after Play and not through Start, whose wait would use up part of the seven
        // seconds. The enlarged check zones then keep the bot from finding a gap.
        var start = Time.Now;
        ((BoxCollider)Logic.BotBigCheckZones[0]).Size = ((BoxCollider)Logic.BotSmallCheckZones[0]).Size = new Vector2(40f);

        Until(IsAnyFlying);

        Assert.InRange(Time.Now - start, 6.9f, 7.1f);
    }

    private static bool IsAnyFlying() => Scenes.All<Knife>().Any(knife => knife.State == Knife.KnifeState.Active);

    private void Start(int players = 2)
    {
        Boot();
        Play(GameType.Knives, players);
        Until(() => Logic.KnivesControllers[0].CanThrow);
    }
}
