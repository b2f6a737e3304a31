/*
 * Checks how a tournament draws its list of minigames: the tests prepare Shared, call
 * StartTournament and read the result from Session. BootScripted runs in the constructor, so each
 * test has its own booted app, and settings must be in place before StartTournament makes the
 * draw. Two None entries open the list, so the drawn games begin at index 2.
 */
using Tarvolo.CustomTypes;
using static Tarvolo.CustomTypes.GameType;

namespace Tarvolo.Tests;

public sealed class TournamentDrawTests : FlowTest
{
    public TournamentDrawTests() => BootScripted();

    [Fact]
    public void Empty_slots_come_first_and_nothing_repeats_before_everything_has_come()
    {
        Offer(Pool, Sumo, Race, TicTacToeDefault, Snake, Disco);
        // The weight of 1000 would bring Pool again and again if repeats were free; weight 0 and
        // Soon keep Snake and Disco out.
        Shared.GameModesSettings[0].TournamentWeight = 1000;
        Shared.GameModesSettings[4].TournamentWeight = 0;
        Shared.GameModesSettings[5].AvailableLevel = GameTypeAvailableLevel.Soon;

        StartTournament(3);

        Assert.Equal([None, None], Session.GameListForTournament[..2]);
        // Five games from three: each comes once, then two of them again, so the sorted counts are
        // 1, 2, 2.
        Assert.Equal([1, 2, 2], Session.GameListForTournament[2..].CountBy(game => game).Select(pair => pair.Value).Order());
        Assert.Equal([Pool, Sumo, Race], Session.GameListForTournamentDeciders);
        Assert.Equal(3, Session.CurrentTournamentNextGameIndex.Value);
    }

    [Theory]
    [InlineData(new[] { Sumo, TicTacToeDefault }, new[] { Sumo })]
    [InlineData(new[] { TicTacToeDefault }, new[] { Pool, Sumo })]
    [InlineData(new[] { Ufo }, new[] { Pool, Sumo })]
    public void Picks_narrow_the_draw_unless_none_of_them_can_be_played(GameType[] picks, GameType[] drawn)
    {
        Offer(Pool, Sumo, TicTacToeDefault);

        StartTournament(4, picks);

        Assert.Equal(drawn.ToHashSet(), [.. Session.GameListForTournament[2..]]);
    }

    [Fact]
    public void Without_an_eligible_minigame_no_tournament_starts()
    {
        // The finished game puts a 1 into Totals, so the last check shows that a refused start
        // leaves earlier totals alone.
        PlayOut(Pool, [1, 0]);
        Offer(TicTacToeDefault);

        Assert.False(StartTournament(3));

        ExpectError("No minigame is eligible");
        Assert.False(Session.IsTournamentRunning);
        Assert.False(Data.ProfileData.IsFirstTournamentGameListGenerated);
        Assert.Equal([1, 0, 0, 0], Totals);
    }

    [Theory]
    [InlineData(new[] { None, None, Disco, Snake, Disco, Snake, Disco }, true)]
    [InlineData(new[] { None, None, Disco, Snake, Disco, Snake }, false)]
    [InlineData(new[] { None, None, Disco, None, Disco, Snake, Disco }, false)]
    [InlineData(new[] { None, None, Disco, Snake, Disco, Snake, TicTacToeDefault }, false)]
    public void The_first_tournament_alone_takes_the_fixed_list_and_only_if_it_fits(GameType[] list, bool isTaken)
    {
        Shared.GameModesForFirstTournamentWrapper.Items = list;

        StartTournament(3);
        Assert.Equal(isTaken, Session.GameListForTournament.SequenceEqual(list));

        StartTournament(2);
        Assert.DoesNotContain(Disco, Session.GameListForTournament);
    }
}
