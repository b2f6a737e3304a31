/*
 * Chooses and marks a cell for one bot seat. BotTurn tries the configured rules in order, falls
 * back on ExtendOwnLine if none finds a cell, and sends the choice through the same cell method as
 * a tap. The rules share one measure, FiguresJoinedAt, taken for the bot to win or extend and for
 * a rival to block. At least one cell must be free when BotTurn runs.
 */
namespace Tarvolo.Games.TicTacToe.Bots;

/// <summary>Marks the cell that the first of its rules to find one asks for.</summary>
internal sealed class TicTacToeBot(
    TicTacToeGameBoardHandler board, GameSettings game, BotSettings settings, int playerId, int playersCount)
{
    public int PlayerId => playerId;

    public void BotTurn()
    {
        // Select is lazy, so once a rule has found a cell the later ones are not applied and draw
        // no random number.
        var cell = settings.Rules.Select(Apply).FirstOrDefault(found => found is not null);
        if (cell is null)
        {
            Log.Warning("The wrong coordinates were output (-1). "
                + "Perhaps the ExtendOwnLine() rule is not set. For this case it is set in the current place.");
        }
        (cell ?? ExtendOwnLine()).PlayerPlacedFigureOnBox();
    }

    private TicTacToeFigurePlacer? Apply(BotRule rule)
    {
        switch (rule.RuleType)
        {
            case BotTurnRules.TryWin:
                // If three in a row win, this seeks a cell that joins at least 3 - 1 = 2 of the
                // bot's figures.
                return FirstGap(playerId, missing: 1);
            case BotTurnRules.InterfereNextPlayer:
                return Rng.Rules.Range(0f, 100f) <= rule.Chance ? Interfere(rule) : null;
            case BotTurnRules.ExtendOwnLine:
                return ExtendOwnLine();
            default:
                Log.Warning("No rule processing: " + rule.RuleType);
                return null;
        }
    }

    private TicTacToeFigurePlacer? Interfere(BotRule rule)
    {
        var target = RivalAfter(rule.NextPlayerID);
        // The nearer threat goes first: a line lacking two figures is considered only if no line
        // lacking one was found.
        return (rule.OneFiguresToCheckBeforeWin ? FirstGap(target, missing: 1) : null)
            ?? (rule.TwoFiguresToCheckBeforeWin ? FirstGap(target, missing: 2) : null);
    }

    private TicTacToeFigurePlacer ExtendOwnLine()
    {
        var best = board.FreePlacers.MaxBy(cell => board.FiguresJoinedAt(cell.FigureBoxCoordinate, playerId))!;
        if (board.FiguresJoinedAt(best.FigureBoxCoordinate, playerId) > 0)
            return best;
        // Reached when no free cell touches an own figure. Integer division gives index 1 on a
        // side of 3 and index 2 on a side of 4.
        var centre = board[new GridPoint(board.Size.X / 2, board.Size.Y / 2)];
        return centre.FigureArePlaced ? board.FreePlacers.PickRandom()! : centre;
    }

    /// <summary>The first free cell in a line of the player's that lacks no more than so many figures.</summary>
    private TicTacToeFigurePlacer? FirstGap(int player, int missing) =>
        board.FreePlacers.FirstOrDefault(
            cell => board.FiguresJoinedAt(cell.FigureBoxCoordinate, player) >= game.FigureInARow - missing);

    private int RivalAfter(int turns)
    {
        if (playersCount == 2)
            return 1;
        var rival = playerId;
        for (var i = 0; i < turns; i++)
        {
            rival = TurnOrder.Next(rival, playersCount);
            // The bot's own seat does not use up a turn, so the count steps past it.
            if (rival == playerId)
                rival = TurnOrder.Next(rival, playersCount);
        }
        return rival;
    }
}
