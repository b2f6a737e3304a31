/*
 * Opens a tournament, taps through its edit screen by button name, and checks which games can be
 * picked and what that does to the session's list of games. Both ways out are covered: Ok, which
 * fills slots from the choice, and Back, which leaves them as they were.
 */
using Tarvolo.CustomTypes;
using Tarvolo.UI.ViewModels.TournamentEdit;

namespace Tarvolo.Tests;

public sealed class TournamentEditTests : AwardsTest
{
    private static TournamentEditScreenViewModel Edit => Scenes.All<TournamentEditScreenViewModel>().Single();

    [Fact]
    public void Only_playable_games_that_suit_the_company_are_offered()
    {
        Offer(GameType.Race, GameType.TicTacToeDefault, GameType.Pool, GameType.Soccer, GameType.Sumo);
        Shared.GameModesSettings[2].AvailableLevel = GameTypeAvailableLevel.Soon;
        Shared.GameModesSettings[3].AvailableLevel = GameTypeAvailableLevel.OnlyInEditor;
        OpenTournament(players: 3);

        Tap("Edit");

        // Pool and Soccer fall to their levels; tic-tac-toe keeps its level, so it is the three
        // players that rule it out.
        Assert.Equal([GameType.Race, GameType.Sumo], Edit.GameModeButtons.Select(button => button.GameType));
        Assert.Equal("<color=#FFFFFF>5</color>", Edit.GamesInTournamentParam);
    }

    [Fact]
    public void Ok_draws_from_the_choice_which_is_still_counted_on_reopening()
    {
        OpenTournament(players: 2);
        Assert.True(Tournament.EditButton.Active);
        Tap("Edit");
        Tap("Pool");
        // The second tap takes the choice back, which leaves 0 selected and Ok out of reach.
        Tap("Pool");
        Assert.Equal(("<color=#FFFFFF>0</color>", false), (Edit.SelectedCountParam, CanTap("Ok")));

        Tap("Sumo");
        Tap("Ok");
        // The first two slots are not compared. With one game chosen, the five after them must all
        // hold it.
        Assert.Equal(Enumerable.Repeat(GameType.Sumo, 5), Session.GameListForTournament.Skip(2));
        Assert.Equal((false, true), (Tournament.EditButton.Active, Tournament.EditButtonSecondary.Active));

        Tap("Edit");
        Assert.Equal(("<color=#9FED24>1</color>", true), (Edit.SelectedCountParam, CanTap("Ok")));
        Assert.Equal(GameType.Sumo, Edit.GameModeButtons.Single(button => button.IsSelected).GameType);
    }

    [Fact]
    public void Back_drops_the_choice_and_keeps_the_slots()
    {
        OpenTournament(players: 2);
        // A copy, so that a change made to the list in place would still show up below.
        var slots = Session.GameListForTournament.ToArray();

        Tap("Edit");
        Tap("Race");
        Tap("Back");

        Assert.Equal(slots, Session.GameListForTournament);
        Assert.Empty(Session.PersonalisedGameListForTournament);
    }
}
