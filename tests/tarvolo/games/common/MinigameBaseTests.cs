/*
 * Drives tic-tac-toe through the booted app to check turn order, leaving by a held Escape key, and
 * what still counts once a game has ended. The scene tests boot, start the game and act on it,
 * then compare the live logic, the session's score and the events that were sent. Only the turn
 * test needs no scene.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games;
using Tarvolo.Games.TicTacToe;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class MinigameBaseTests : GameTest
{
    private static TicTacToeGameCoreLogic Logic => Scenes.All<TicTacToeGameCoreLogic>().Single();

    [Theory]
    [InlineData(2, new[] { 2, 1 })]
    [InlineData(3, new[] { 2, 3, 1 })]
    [InlineData(4, new[] { 4, 2, 3, 1 })]
    public void The_turn_goes_round_the_table(int players, int[] afterSeatOne)
    {
        // The lambda ignores its element and carries this variable from one step to the next, so
        // the expected array also sets the number of steps. With 3 players, seat 1 gives 2, 3 and
        // then 1.
        var current = 1;
        Assert.Equal(afterSeatOne, afterSeatOne.Select(_ => current = TurnOrder.Next(current, players)).ToArray());
    }

    [Fact]
    public void Only_an_unbroken_hold_of_escape_leaves_the_game_and_it_books_nothing()
    {
        Boot();
        Play(GameType.TicTacToeDefault);
        var logic = Logic;
        logic.SetScore(1, 1);

        // Together these holds last 2.2 seconds, longer than the single 1.4 second hold that
        // leaves below, so a timer that kept running across a key release would end the game here.
        HoldEscape(1.1f);
        HoldEscape(1.1f);
        Assert.False(logic.IsOver);

        HoldEscape(1.4f);
        Assert.Equal(ScreenType.MainMenu, ShownScreen);
        // Seat 1 had a point within the game, yet the session total stays 0 because leaving does
        // not count as finishing.
        Assert.Equal(0, Session.GetTeamScore(1).Value);
        Assert.Single(SentEvents(), sent => sent.Name == "ingame_home_pressed");
        Assert.DoesNotContain(SentEvents(), sent => sent.Name == "finish_minigame");
    }

    [Fact]
    public void After_the_end_neither_a_late_score_nor_the_home_button_changes_anything()
    {
        Boot();
        Play(GameType.TicTacToeDefault);
        // The seat that moves first makes moves 1, 3 and 5, which are 0,0, 1,0 and 2,0, and so
        // completes the line.
        var winner = Logic.CurrentPlayerId;
        var home = Logic.Hud.HomeButton.Model!;
        foreach (var cell in new[] { "0,0", "0,1", "1,0", "1,1", "2,0" })
        {
            Until(() => Logic.AwaitsTap);
            Tap("Cell" + cell);
        }
        Until(() => Logic.IsOver);

        // With seats 1 and 2, subtracting from 3 gives the other seat, here the loser.
        Logic.AddScore(3 - winner, 5);
        home.Trigger();
        Frames(5);

        Assert.True(Logic.Hud.Victory.IsShown);
        Assert.Equal((0, 1), (Logic.ScoreOf(3 - winner), Session.GetTeamScore(winner).Value));
        Assert.DoesNotContain(SentEvents(), sent => sent.Name == "ingame_home_pressed");
    }

    private static void HoldEscape(float seconds)
    {
        Input.KeyDown(Key.Escape);
        Seconds(seconds);
        Input.KeyUp(Key.Escape);
        Frames(2);
    }
}
