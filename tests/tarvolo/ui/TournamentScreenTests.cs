/*
 * Plays tournaments from the screen between their games: starting a slot, counting up points,
 * deciders, the champion, and leaving early. The helpers inherited from the base class open the
 * tournament and play slots with given scores, after which the tests read the view model, the
 * labels, the ads asked for and the analytics events. Scores carry over from one play to the next
 * within a test, so the order of the calls matters.
 */
using Tarvolo.Ads;
using Tarvolo.CustomTypes;
using Tarvolo.PlatformServices;
using Tarvolo.UI;
using Tarvolo.UI.ViewModels.TournamentResult;

namespace Tarvolo.Tests;

public sealed class TournamentScreenTests : AwardsTest
{
    [Fact]
    public void Play_starts_the_first_filled_slot_and_ends_the_editing()
    {
        OpenTournament(players: 3, vsBots: true);
        var third = Tournament.GameType_3;
        Assert.True(CanTap("Edit"));
        // The third slot is the first one with a game in it, so its name opens the description.
        Assert.Equal($"<color=#FCFF7E>{Localization.Get($"GameModeName_{third}")}</color> – ", Tournament.GameDescriptionParam);

        PlayNextSlot(1, 2, 3);

        var game = Data.ActiveGameData;
        Assert.Equal((third, 3, true), (game.GameType, game.PlayersCount, game.IsThisGameVsBots));
        Assert.Equal(BotDifficultyLevel.Hard, game.BotsDifficultyLevel);
        Assert.Equal([AdsPlacementType.GoToTournamentScreenAfterGame], Ads.Asked);
        Assert.False(CanTap("Edit"));
        // Calls the handler directly, since the button can no longer be tapped. The handler itself
        // must refuse too, and the tournament screen stays up.
        Tournament.OnTournamentEditButtonPressed();
        Assert.Equal(ScreenType.Tournament, ShownScreen);
    }

    [Fact]
    public void Fresh_points_count_up_once()
    {
        OpenTournament(players: 4);
        PlayNextSlot(9, 0, 0, 0);
        Assert.Equal("0", Tournament.PlayerScore_1);

        // The total climbs from 0 to 3 over about two seconds: it still reads 2 after 1.9 s and is
        // done by 2.1 s.
        Seconds(1.9f);
        Assert.Equal("2", Tournament.PlayerScore_1);
        Seconds(0.2f);
        Assert.Equal(["3", "0", "0", "0"], ShownTotals());

        // Coming back shows the full totals at once, with no time passed for a second count.
        Ui.GoToTournament();
        Assert.Equal(["3", "0", "0", "0"], ShownTotals());
    }

    [Fact]
    public void Deciders_follow_until_one_leads_and_then_the_champion_is_shown()
    {
        OpenTournament(players: 2, vsBots: true);
        // Six draws use up the five filled slots and one decider, so the next game is a decider
        // again and both players still have 0.
        for (var play = 0; play < 6; play++)
            PlayNextSlot(0, 0);
        var decider = Tournament.DeciderGameType;
        Assert.Equal((true, GameType.None), (Tournament.IsDeciderGame, Tournament.NextGameType));
        Assert.Empty(Tournament.GameDescriptionParam);
        // Forgets the ads of the earlier plays, so that the check below speaks for the deciding
        // play alone.
        Ads.Asked.Clear();

        PlayNextSlot(0, 1);

        var result = Scenes.All<TournamentResultScreenViewModel>().Single();
        Assert.Equal(decider, Data.ActiveGameData.GameType);
        Assert.Empty(Ads.Asked);
        Assert.Equal((2, true, Palette.Blue.ToHex()), (result.WinnerPlayerId, result.IsWinnerARobot, result.WinnerColor.ToHex()));
        Assert.Equal(("0", "2"), (result.PlayerScore_1, result.PlayerScore_2));

        Tap("Home");
        // The second tap must not ask for a second ad. The main menu comes only once the ad is
        // closed.
        Tap("Home");
        Assert.Equal([AdsPlacementType.ExitFromTournamentResult], Ads.Asked);
        Ads.Close();
        Assert.Equal(ScreenType.MainMenu, ShownScreen);
        Assert.Equal(["start_trnm", "finish_trnm"], TournamentEvents());
        Assert.Equal(1, Platform.Preferences.GetInt("PlayedBotTournamentsName"));
    }

    [Fact]
    public void Leaving_asks_first_and_shows_no_ad()
    {
        OpenTournament(players: 2);
        Tap("Back");
        Assert.False(CanTap("Play"));
        Tap("Cancel");
        Assert.True(CanTap("Play"));

        Tap("Back");
        Tap("Confirm");

        Assert.Equal((ScreenType.MainMenu, false), (ShownScreen, Session.IsTournamentRunning));
        Assert.Equal(["start_trnm", "interrupted_trnm"], TournamentEvents());
        Assert.Empty(Ads.Asked);
        // A new tournament must be playable after one was broken off.
        OpenTournament(players: 2);
        Assert.True(CanTap("Play"));
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(2, 5)]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    public void The_road_gives_each_played_slot_a_place_of_its_own(int emptySlots, int stops)
    {
        // Empty slots and stops add up to 7 in each row, so 2 empty slots leave 5 stops.
        Shared.EmptyTournamentSlots = emptySlots;
        OpenTournament(players: 2);

        var slots = Tournament.Node.Tree().Where(node => node.IsLive && node.Name.StartsWith("Slot"));
        // Two slots in the same place would count as one and make the number fall short.
        Assert.Equal(stops, slots.DistinctBy(slot => slot.Position).Count());
    }

    private static IEnumerable<string> ShownTotals() =>
        Tournament.Node.All<Label>().Where(label => label.Node.Name == "Total").Select(label => label.Text);

    private static IEnumerable<string> TournamentEvents() =>
        SentEvents().Select(sent => sent.Name).Where(name => name.EndsWith("_trnm"));
}
