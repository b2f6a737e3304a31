/*
 * Picks on the game set-up screen are followed into the session or the game they start. Each test
 * boots with its own list of games, taps through the menu by button name, and reads the screen
 * model, the session or the sent events. The set-up screen serves both a single game and a
 * tournament, so several tests switch between the two to see which picks carry over.
 */
using Tarvolo.CustomTypes;
using Tarvolo.UI;
using Tarvolo.UI.ViewModels.GameMode;

namespace Tarvolo.Tests;

public sealed class GameModeTests : MenuTest
{
    private const string TwoSeatGame = nameof(GameType.TicTacToeDefault);

    private static GameModeScreenViewModel SetUp => Screen<GameModeScreenViewModel>();

    [Theory]
    [InlineData("People")]
    [InlineData("Bots")]
    public void Seats_stay_within_the_games_limits_and_a_tournament_has_its_own(string mode)
    {
        BootWith(2, Available(GameType.TicTacToeDefault));
        Tap(TwoSeatGame);
        Tap(mode);
        // The game takes exactly two seats, so there is nothing to add or remove in either mode.
        Assert.Equal((false, false), (SetUp.IsAddButtonAvailable, SetUp.IsRemoveButtonAvailable));

        Tap("Back");
        Tap("Tournament");
        // The count starts at 2 and runs 2, 3, 4, 4, 3: the first Remove and the third Add hit the
        // limits. They change nothing and send no event, which leaves three events for five taps.
        foreach (var button in new[] { "Remove", "Add", "Add", "Add", "Remove" })
            Tap(button);

        // One seat stays with a person, so three players make two robots, whichever mode was
        // picked for the single game.
        Assert.Equal((3, 2), (SetUp.PlayersCount, SetUp.RobotsCount));
        Assert.Equal(
            [(2, 3), (3, 4), (4, 3)],
            Sent("players_count_picked").Select(sent => ((int)sent["prev_players_count"]!, (int)sent["new_players_count"]!)));
    }

    [Fact]
    public void Mode_and_level_are_kept_without_playing_and_go_into_the_game()
    {
        BootWith(2, Available(GameType.TicTacToeDefault));
        // Bots and Hard are picked for the tournament and must still hold in the single game. The
        // added third player must not, since that game has two seats.
        foreach (var button in new[] { "Tournament", "Bots", "Hard", "Add", "Back", TwoSeatGame, "Play" })
            Tap(button);

        var game = Data.ActiveGameData;
        Assert.Equal(
            (GameType.TicTacToeDefault, 2, true, BotDifficultyLevel.Hard),
            (game.GameType, game.PlayersCount, game.IsThisGameVsBots, game.BotsDifficultyLevel));
    }

    [Fact]
    public void Play_starts_a_tournament_without_earlier_picks()
    {
        BootWith(2, Available(GameType.TicTacToeBig));
        // Pool stands for a pick left from earlier. It is not among the booted rows, and Play has
        // to clear it.
        Session.PersonalisedGameListForTournament = [GameType.Pool];
        foreach (var button in new[] { "Tournament", "Add", "Play" })
            Tap(button);

        Assert.Equal(ScreenType.Tournament, ShownScreen);
        Assert.Equal((3, false), (Session.CurrentTournamentPlayersCount.Value, Session.CurrentTournamentIsPlayVsBots.Value));
        Assert.Empty(Session.PersonalisedGameListForTournament);
    }

    [Fact]
    public void A_tournament_without_a_game_to_draw_stays_on_the_set_up()
    {
        // With no rows at all there is no game to draw, so Play must log an error and leave the
        // screen as it is.
        BootWith(2);
        Tap("Tournament");
        Tap("Play");

        ExpectError("tournament");
        Assert.Equal(ScreenType.GameMode, ShownScreen);
    }
}
