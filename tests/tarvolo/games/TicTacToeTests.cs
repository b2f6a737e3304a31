/*
 * Plays noughts and crosses by tapping cells, and also sets boards up directly to see which cell a
 * bot takes. Boot comes first, then changes to settings, then Play, since the match reads its
 * rules when it starts. Mark plays a move as a person would, once a tap is awaited. For the bot
 * tests, figures are written into the cells and a bot built by the test makes one turn at once,
 * without waiting for the match to give it one.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.TicTacToe;

namespace Tarvolo.Tests;

public sealed class TicTacToeTests : GameTest
{
    /// <summary>
    /// Looked up in the scene on each read, so it follows the match now running. Single throws when
    /// there is none, which makes it usable only after Play.
    /// </summary>
    private static TicTacToeGameCoreLogic Logic => Scenes.All<TicTacToeGameCoreLogic>().Single();

    /// <summary>
    /// Each move is x then y, and the two sides alternate. In the first row the opener takes 00, 10
    /// and 20; in the second the other side takes 20, 11 and 02; the third fills all nine cells
    /// without a line.
    /// </summary>
    [Theory]
    [InlineData("00 01 10 11 20", 1, 0)]
    [InlineData("00 20 10 11 01 02", 0, 1)]
    [InlineData("00 11 22 01 21 20 02 12 10", 0, 0)]
    public void A_line_scores_one_and_a_full_board_nothing(string moves, int openerScore, int otherScore)
    {
        Boot();
        Play(GameType.TicTacToeDefault);
        var opener = Logic.CurrentPlayerId;

        foreach (var move in moves.Split(' '))
            Mark(move[0] - '0', move[1] - '0');
        Until(() => Logic.IsOver);

        // With seats 1 and 2, 3 - opener gives the other one, whichever of them opens.
        Assert.Equal((openerScore, otherScore), (Logic.ScoreOf(opener), Logic.ScoreOf(3 - opener)));
    }

    [Fact]
    public void A_row_longer_than_the_board_leaves_a_draw_once_the_board_is_full()
    {
        Boot();
        Data.SettingsData.ResolveSettings<TicTacToeSettingsRoute>()._ticTacToeSettingsDefault._gameSettings.FigureInARow = 4;
        Play(GameType.TicTacToeDefault);
        var opener = Logic.CurrentPlayerId;

        // The opener has 00, 10 and 20 after five moves and the other side 01, 11 and 21 after
        // six. Neither may end the match, as four in a row are needed and the board is only three
        // wide.
        foreach (var move in "00 01 10 11 20 21 02 12 22".Split(' '))
            Mark(move[0] - '0', move[1] - '0');
        Until(() => Logic.IsOver);

        Assert.Equal((0, 0), (Logic.ScoreOf(opener), Logic.ScoreOf(3 - opener)));
    }

    /// <summary>
    /// The text names the value that must be reported, and null means the change is accepted. A row
    /// of 9 on the default board passes because such a match can still end in a draw.
    /// </summary>
    [Theory]
    [InlineData(""" "_ticTacToeSettingsBig": { "_settingsForTwoPlayer": { "BoardSize": { "x": 40, "y": 30 }, "FigureInARow": 12 } } """, null)]
    [InlineData(""" "_ticTacToeSettingsDefault": { "_gameSettings": { "FigureInARow": 9 }, "PauseBeforeEndGame": 60, "PercentOfAdditionalLineLenght": 3 } """, null)]
    [InlineData(""" "_ticTacToeSettingsDefault": { "_gameSettings": { "BoardSize": { "x": 0, "y": 3 } } } """, "BoardSize.X")]
    [InlineData(""" "_ticTacToeSettingsBig": { "_settingsForFourPlayer": { "BoardSize": { "x": 8, "y": 500 } } } """, "BoardSize.Y")]
    [InlineData(""" "_ticTacToeSettingsBig": { "_settingsForThreePlayer": { "FigureInARow": 0 } } """, "FigureInARow")]
    [InlineData(""" "_ticTacToeSettingsDefault": { "PauseBeforeStartTurn": -1 } """, "PauseBeforeStartTurn")]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault) =>
        SettingsGuard.Expect(data => data.TicTacToeSettingsRoute, change, fault);

    [Fact]
    public void Taps_on_a_taken_cell_or_in_a_bots_turn_place_nothing()
    {
        Boot();
        Play(GameType.TicTacToeBig, players: 2, BotDifficultyLevel.Easy);
        Mark(0, 0);
        var free = Logic.Board.FreePlacers.Count;

        // Tapped directly because Mark would wait for the person's turn, and the point is to tap
        // during the bot's.
        Tap("Cell7,8");
        Assert.Equal(free, Logic.Board.FreePlacers.Count);

        // Mark waits until the bot has moved, which accounts for the one cell fewer. The tap on
        // the taken cell then changes nothing, so it is still seat 1's turn.
        Mark(0, 0);
        Assert.Equal((1, free - 1), (Logic.CurrentPlayerId, Logic.Board.FreePlacers.Count));
    }

    /// <summary>
    /// Each figure is x, y and its seat. In the first row the bot could block at 20 but wins at 21;
    /// in the second it has to block 10 between 00 and 20; in the third nothing is urgent and it
    /// takes the centre.
    /// </summary>
    [Theory]
    [InlineData("00=1 10=1 01=2 11=2", 2, 1)]
    [InlineData("00=1 20=1 11=2", 1, 0)]
    [InlineData("00=1", 1, 1)]
    public void The_hard_bot_wins_before_it_blocks_and_otherwise_starts_in_the_centre(string figures, int x, int y)
    {
        Boot();
        Play(GameType.TicTacToeDefault, players: 2);
        foreach (var figure in figures.Split(' '))
        {
            var cell = Logic.Board[new GridPoint(figure[0] - '0', figure[1] - '0')];
            cell.UpdateBoxInfo(figure[3] - '0');
            Logic.Board.UpdatedPlacer(cell);
        }
        var rules = Logic.Settings._ticTacToeSettingsDefault.HardBotSettings;

        new Tarvolo.Games.TicTacToe.Bots.TicTacToeBot(Logic.Board, Logic.CurrentGameSettings, rules, playerId: 2, playersCount: 2)
            .BotTurn();

        Assert.True(Logic.Board[new GridPoint(x, y)].FigureArePlaced);
    }

    /// <summary>
    /// Turn order is 1, 2, 3 with three seats and 1, 4, 2, 3 with four; a step onto the bot itself goes one further,
    /// and no step at all leaves the bot on its own line. With two seats it is always the person.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 1)]
    [InlineData(2, 2, 0, 1)]
    [InlineData(3, 2, 0, 2)]
    [InlineData(4, 3, 0, 3)]
    [InlineData(3, 2, 1, 3)]
    [InlineData(3, 2, 2, 1)]
    [InlineData(3, 3, 1, 1)]
    [InlineData(3, 3, 2, 2)]
    [InlineData(3, 2, 3, 3)]
    [InlineData(4, 4, 1, 2)]
    [InlineData(4, 2, 1, 3)]
    [InlineData(4, 3, 1, 1)]
    [InlineData(4, 2, 2, 1)]
    [InlineData(4, 2, 3, 4)]
    [InlineData(4, 4, 3, 1)]
    [InlineData(4, 4, 4, 2)]
    public void A_blocking_bot_blocks_the_player_so_many_turns_after_it(int players, int botId, int nextPlayerId, int blocked)
    {
        Boot();
        Play(GameType.TicTacToeBig, players);
        // Each seat's figures fill x from 0 to row - 1, so x = row is the one cell that completes
        // its line. Rows 0, 2, 4 and 6 leave a gap between seats.
        var row = Logic.CurrentGameSettings.FigureInARow - 1;
        // Every seat lacks one figure on a row of its own, so the cell taken names whom the bot blocked.
        for (var seat = 1; seat <= players; seat++)
        {
            for (var x = 0; x < row; x++)
            {
                var cell = Logic.Board[new GridPoint(x, 2 * (seat - 1))];
                cell.UpdateBoxInfo(seat);
                Logic.Board.UpdatedPlacer(cell);
            }
        }
        // Despite its name, NextPlayerID is a number of turns to count on from the bot, not a
        // seat. With four seats, bot 4 and 1 give seat 2; with three, bot 2 and 3 come back to the
        // bot and go one further, to seat 3. A chance of 100 makes the rule certain to apply.
        var rules = SettingsJson.Read<BotSettings>($$"""
            {"Rules": [{"RuleType": "InterfereNextPlayer", "Chance": 100, "NextPlayerID": {{nextPlayerId}},
              "OneFiguresToCheckBeforeWin": true, "TwoFiguresToCheckBeforeWin": false}]}
            """);

        new Tarvolo.Games.TicTacToe.Bots.TicTacToeBot(Logic.Board, Logic.CurrentGameSettings, rules, botId, players).BotTurn();

        var taken = Enumerable.Range(1, players).Where(seat => Logic.Board[new GridPoint(row, 2 * (seat - 1))].FigureArePlaced);
        // Comparing the whole list also proves that no other seat's gap was filled.
        Assert.Equal([blocked], taken);
    }

    private static void Mark(int x, int y)
    {
        // Without this wait a tap during a pause or another seat's turn would place nothing, and
        // the moves after it would go to the wrong side.
        Until(() => Logic.AwaitsTap);
        Tap($"Cell{x},{y}");
    }
}
