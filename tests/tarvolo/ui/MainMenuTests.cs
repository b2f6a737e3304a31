/*
 * The main menu is checked for which games it lists, what its buttons do and how it counts scores.
 * BootWith supplies the filter and the rows, and Menu and Listed look the screen up again at each
 * use, so they show its present state. Several tests go to Settings and back, because returning is
 * what makes the menu open anew and take in changes made to the session meanwhile.
 */
using Tarvolo.CustomTypes;
using Tarvolo.UI;
using Tarvolo.UI.ViewModels.MainMenu;
using TS;

namespace Tarvolo.Tests;

public sealed class MainMenuTests : MenuTest
{
    private static MainMenuScreenViewModel Menu => Screen<MainMenuScreenViewModel>();
    private static GameType[] Listed => [.. Menu.GameModeButtons.Select(button => button.GameType)];

    [Fact]
    public void The_list_follows_the_rows_and_the_filter_and_a_locked_game_does_not_open()
    {
        BootWith(2, Available(GameType.TicTacToeDefault), (GameType.Sumo, GameTypeAvailableLevel.Soon),
            (GameType.Pool, GameTypeAvailableLevel.Hidden), (GameType.Race, GameTypeAvailableLevel.OnlyInEditor),
            Available(GameType.Disco));
        // A game marked Soon is listed though it cannot be opened, while Hidden and OnlyInEditor
        // are left out.
        Assert.Equal([GameType.TicTacToeDefault, GameType.Sumo, GameType.Disco], Listed);

        Tap("Sumo");
        // Calling the handler directly goes past the button, so the handler itself must refuse a
        // locked game too.
        Menu.GameModeButtons[1].OnClick();
        Assert.Equal(ScreenType.MainMenu, ShownScreen);

        Tap("Players3");
        // Choosing the same filter again must send no second event; Assert.Single below would fail
        // on one. The is_initial check leaves out what is sent when the menu first applies its
        // filter.
        Menu.On3PlayersButtonPressed();
        Assert.Equal([GameType.Sumo, GameType.Disco], Listed);
        var filtered = Assert.Single(Sent("games_filtered"), sent => (int)sent["is_initial"]! == 0);
        Assert.Equal((2, 3), ((int)filtered["prev_players_count"]!, (int)filtered["new_players_count"]!));
    }

    [Fact]
    public void Test_games_replace_the_rows()
    {
        BootWith(3, Available(GameType.Sumo), Available(GameType.Disco));
        Data.SettingsData.MultiSettings.TestGameTypes = [GameType.TicTacToeDefault, GameType.Disco];
        // The settings were changed after the start, so the menu has to be loaded again to use
        // them. The filter still applies to test games: with three players TicTacToeDefault drops
        // out and only Disco is left.
        Ui.LoadMainMenu();

        Assert.Equal([GameType.Disco], Listed);
    }

    [Fact]
    public void The_wheel_brings_the_last_card_of_an_odd_list_wholly_into_view()
    {
        BootWith(2, [.. Enumerable.Range(1, 7).Select(game => Available((GameType)game))]);
        var (list, last) = (Live("Games"), Live(nameof(GameType.Snake)));
        // Covered at first, which proves that the card really has to be scrolled to.
        Assert.False(last.Get<Button>()!.IsUncovered);

        Input.Scroll(list.ScreenPosition, -20f);
        Seconds(1f);

        // Half the height is taken from each centre to compare the lower edges. Zero or more means
        // that the card does not stick out below the list, and at most 50 that the list stops
        // close to its end.
        Assert.InRange(last.Position.Y - last.Size.Y / 2f - (list.Position.Y - list.Size.Y / 2f), 0f, 50f);
    }

    [Fact]
    public void A_finger_from_the_previous_screen_holds_off_the_guarded_buttons_until_it_lifts()
    {
        BootWith(2, Available(GameType.TicTacToeDefault));
        Tap("Settings");
        // The finger goes down while Settings is shown and is still down when the menu opens.
        Input.FingerDown(1, Vector2.One);
        Tap("Back");

        foreach (var button in new[] { "Players4", "Tournament", "ResetScore", nameof(GameType.TicTacToeDefault), "Share" })
            Tap(button);
        // Share is the one button of the five that works under the resting finger; the others must
        // leave the screen, the filter and the score alone.
        Assert.Equal((ScreenType.MainMenu, 2), (ShownScreen, Session.PlayersForGameModeSearch.Value));
        Assert.Empty(Sent("reset_score_initiated"));
        Assert.Single(Sent("menu_share_btn"));

        Input.FingerUp(1, Vector2.One);
        Frames(2);
        Tap("Tournament");
        Assert.Equal(ScreenType.GameMode, ShownScreen);
    }

    [Fact]
    public void Fresh_points_count_up_once_and_only_a_confirmed_reset_clears_them()
    {
        BootWith(2, Available(GameType.Sumo));
        Tap("Settings");
        // Points are added while Settings is open, so the menu has not shown them yet and starts
        // from 0 on return.
        Session.AddScoreToPlayer(1, 4);
        Session.AddScoreToPlayer(2, 1);
        Tap("Back");
        Assert.Equal(("0", "0"), (Menu.PlayerScore_1, Menu.PlayerScore_2));
        Seconds(1.3f);
        // The display climbs a point at a time: after 1.3 seconds player 1 has reached 2 of 4, and
        // player 2 is already done with 1.
        Assert.Equal(("2", "1"), (Menu.PlayerScore_1, Menu.PlayerScore_2));

        Tap("Settings");
        Tap("Back");
        Tap("ResetScore");
        Tap("Cancel");
        // The menu was left in mid-count, and on return the full 4 stands there at once. Cancel
        // must not touch it.
        Assert.Equal("4", Menu.PlayerScore_1);

        Tap("ResetScore");
        Tap("Confirm");
        Assert.Equal(("0", 0), (Menu.PlayerScore_1, Session.PlayerScore_1.Value));
        Assert.Single(Sent("reset_score_confirmed"));
    }

    [Fact]
    public void Opening_the_menu_ends_a_tournament()
    {
        BootWith(2, Available(GameType.Sumo));
        Tap("Settings");
        // Started behind the menu's back, so only the return from Settings can end it; the three
        // points scored in it must not appear as a menu score.
        Session.StartNewTournament(2, [], isVsBots: false, botsLevel: 1);
        Session.AddScoreToPlayer(2, 3);
        Tap("Back");

        Assert.Equal((false, "0"), (Session.IsTournamentRunning, Menu.PlayerScore_2));
    }

    /// <summary>
    /// The first row sets both links, so it shows that the remote one wins over universalGameUrl.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/", "https://b.example/", "https://a.example/")]
    [InlineData("", "https://b.example/", "https://b.example/")]
    [InlineData("", "", "Play Tarvolo with me!")]
    public void Sharing_prefers_the_remote_link(string remote, string fallback, string shared)
    {
        Boot($$"""{ "share_link": "{{remote}}" }""");
        TSSettings.Instance.universalGameUrl = fallback;
        Tap("Share");

        Assert.Equal(shared, Host.Clipboard);
    }
}
