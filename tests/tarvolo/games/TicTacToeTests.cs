using Tarvolo.CustomTypes;
using Tarvolo.Games.TicTacToe;

namespace Tarvolo.Tests;

public sealed class TicTacToeTests : GameTest
{
    private static TicTacToeGameCoreLogic Logic => Scenes.All<TicTacToeGameCoreLogic>().Single();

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

        Assert.Equal((openerScore, otherScore), (Logic.ScoreOf(opener), Logic.ScoreOf(3 - opener)));
    }

    [Fact]
    public void Taps_on_a_taken_cell_or_in_a_bots_turn_place_nothing()
    {
        Boot();
        Play(GameType.TicTacToeBig, players: 2, BotDifficultyLevel.Easy);
        Mark(0, 0);
        var free = Logic.Board.FreePlacers.Count;

        Tap("Cell7,8");
        Assert.Equal(free, Logic.Board.FreePlacers.Count);

        Mark(0, 0);
        Assert.Equal((1, free - 1), (Logic.CurrentPlayerId, Logic.Board.FreePlacers.Count));
    }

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

    private static void Mark(int x, int y)
    {
        Until(() => Logic.AwaitsTap);
        Tap($"Cell{x},{y}");
    }
}
