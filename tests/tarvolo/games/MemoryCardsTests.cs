/*
 * Plays the pairs game by tapping cards, and asks hand-made bots for their picks. Pair gives the
 * two cards of one picture among those still in the game, so the same index means another pair
 * once cards have been collected. TakeGo taps cards and waits until none is open, which ends both
 * a match and a mismatch. Touch only taps, for tests that look at open cards.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.MemoryCards;
using Tarvolo.Games.MemoryCards.Bots;
using static Tarvolo.Games.MemoryCards.MemoryCardSettings;

namespace Tarvolo.Tests;

public sealed class MemoryCardsTests : GameTest
{
    private static MemoryCardsGameCoreLogic Logic => Scenes.All<MemoryCardsGameCoreLogic>().Single();

    [Theory]
    [InlineData("""{ "DurationBeforeEndGame": 12 }""", true)]
    [InlineData("""{ "DurationBeforeClose": 30, "EasyBotSettings": { "ThinkTimeFirstCard": 20 } }""", true)]
    [InlineData("""{ "FieldFor2Players": 99, "HardBotSettings": { "PickRandomProbabilityPercent": 250 } }""", true)]
    [InlineData("""{ "DurationBeforeCollect": -0.5 }""", false)]
    [InlineData("""{ "HardBotSettings": { "ThinkTimeSecondCard": Infinity } }""", false)]
    public void Settings_refuse_only_what_would_break_a_play(string overlay, bool passes)
    {
        SettingsGuard.Expect(data => data.MemoryCard, overlay, refused: !passes);
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(10, 16)]
    [InlineData(11, 20)]
    [InlineData(12, 24)]
    [InlineData(20, 30)]
    [InlineData(21, 40)]
    [InlineData(30, 36)]
    [InlineData(31, 42)]
    [InlineData(32, 48)]
    [InlineData(99, 24)]
    public void Every_board_is_dealt_in_pairs_can_be_cleared_by_touch_and_reports_its_pictures(int field, int cards)
    {
        Boot();
        // The cast accepts numbers that name no board size, and 99 must fall back to 24 cards. The
        // size has to be set before Play deals the board.
        Data.SettingsData.MemoryCard.FieldFor3Players = (FieldSize)field;
        Play(GameType.MemoryCards, players: 3);
        var finder = Logic.CurrentPlayerId;
        // The list is fixed now, because collected cards leave CardsInGame while the pairs are
        // taken.
        var pairs = Logic.CardsInGame.GroupBy(card => card.ImageIndex).ToList();
        Assert.Equal(Enumerable.Repeat(2, cards / 2), pairs.Select(pair => pair.Count()));

        pairs.ForEach(pair => TakeGo([.. pair]));
        Until(() => Logic.IsOver);

        // A match keeps the turn, so the player who starts takes all the pairs.
        Assert.Equal(cards / 2, Logic.ScoreOf(finder));
        var reports = SentEvents().Select(sent => (string?)sent.Parameters["pics"]).OfType<string>().ToList();
        // Comparing with the first report twice also demands exactly two reports.
        Assert.Equal([reports[0], reports[0]], reports);
        // The reported list holds one empty piece after splitting, as "3,7," gives "3", "7" and
        // "", hence the appended "". Sorting makes the order of pictures irrelevant.
        Assert.Equal(pairs.Select(pair => $"{pair.Key}").Append("").Order(), reports[0].Split(',').Order());
    }

    [Fact]
    public void All_48_pictures_exist_and_differ() => Assert.Equal(48, CardPictures.All.Distinct().Count(Art.Exists));

    [Fact]
    public void A_mismatch_is_turned_back_and_passes_the_turn_round_the_table()
    {
        Boot();
        Play(GameType.MemoryCards, players: 4);
        var turns = "";
        for (var go = 0; go < 5; go++)
        {
            turns += Logic.CurrentPlayerId;
            TakeGo(Pair(0)[0], Pair(1)[0]);
        }

        // The turn goes 1, 4, 2, 3 and round again. Any player may start, and five goes from any
        // of them form a part of this string: a start at 2 gives "23142".
        Assert.Contains(turns, "14231423");
        Assert.All(Logic.PlayingSeats, seat => Assert.Equal(0, Logic.ScoreOf(seat.Id)));
    }

    [Fact]
    public void Touches_on_an_open_or_collected_card_on_a_third_card_or_in_a_bots_turn_change_nothing()
    {
        Boot();
        Play(GameType.MemoryCards, players: 2, BotDifficultyLevel.Easy);
        Until(() => Logic.AwaitsTouch);
        var taken = Pair(0);
        TakeGo(taken);
        var (first, second, third) = (Pair(0)[0], Pair(1)[0], Pair(2)[0]);

        // A collected card, a second tap on the open one and a third card are mixed in, and only
        // the first and second may count.
        Touch(taken[0], first, first, second, third);
        Assert.Equal([first, second], Logic.OpenedCards);

        Until(() => Logic.CurrentPlayerId == 2);
        Touch(third);
        Assert.Empty(Logic.OpenedCards);
    }

    [Fact]
    public void Each_bot_plays_the_turns_of_its_own_player()
    {
        Boot();
        Play(GameType.MemoryCards, players: 3, BotDifficultyLevel.Hard);
        var players = new HashSet<int>();

        Until(() =>
        {
            if (Logic.OpenedCards.Count > 0)
                players.Add(Logic.CurrentPlayerId);
            // In the person's turn a mismatch is played on purpose, so that the turn passes on to
            // the bots.
            if (Logic.AwaitsTouch && Logic.OpenedCards.Count == 0)
                TakeGo(Pair(0)[0], Pair(1)[0]);
            return players.IsSupersetOf([2, 3]) || Logic.IsOver;
        }, withinSeconds: 120f);

        Assert.Superset(new HashSet<int> { 2, 3 }, players);
    }

    [Fact]
    public void A_flawless_bot_thinks_then_explores_until_it_knows_a_pair_and_takes_it()
    {
        Boot();
        Play(GameType.MemoryCards);
        // This bot only answers questions; its picks are not played unless the test taps them.
        // AskAction takes the time spent thinking and gives null until the think time is reached.
        var bot = new MemoryCardsBot(Logic, new BotSettings { ThinkTimeFirstCard = 2f, ThinkTimeSecondCard = 1f }, playerId: 2);
        var pair = Pair(0);
        TakeGo(pair[0], Pair(1)[0]);
        Assert.Null(bot.AskAction(1.9f));
        // One card of the pair has been seen but not its partner, so the bot must turn over
        // unknown cards.
        Assert.Empty(Picks(bot).Intersect(Logic.KnownCards));

        TakeGo(Pair(2)[0], pair[1]);
        Assert.Equal([pair[0]], Picks(bot));

        Touch(pair[0]);
        // With one card open the shorter time for the second card applies: nothing at 0.9 seconds,
        // the partner at 1.
        Assert.Null(bot.AskAction(0.9f));
        Assert.Same(pair[1], bot.AskAction(1f));
    }

    [Fact]
    public void A_blind_bot_picks_any_card_but_its_own_open_one()
    {
        Boot();
        Play(GameType.MemoryCards);
        var bot = new MemoryCardsBot(Logic, new BotSettings { PickRandomProbabilityPercent = 100 }, playerId: 2);
        TakeGo(Pair(0)[0], Pair(1)[0]);
        Assert.Equal(Logic.CardsInGame.ToHashSet(), Picks(bot));

        Touch(Pair(0)[1]);
        Assert.Equal(Logic.CardsInGame.Except(Logic.OpenedCards).ToHashSet(), Picks(bot));
    }

    /// <summary>
    /// Repeated asking brings out the whole range of a random pick. With an even pick from 48
    /// cards, a given card is missed in 500 draws about once in 37,000 runs.
    /// </summary>
    private static HashSet<MemoryCard> Picks(MemoryCardsBot bot) =>
        [.. Enumerable.Range(0, 500).Select(_ => bot.AskAction(10f)!)];

    private static MemoryCard[] Pair(int index) => [.. Logic.CardsInGame.GroupBy(card => card.ImageIndex).ElementAt(index)];

    private static void Touch(params MemoryCard[] cards) => Array.ForEach(cards, card => Tap(card.Node.Name));

    private static void TakeGo(params MemoryCard[] cards)
    {
        Touch(cards);
        Until(() => Logic.OpenedCards.Count == 0);
    }
}
