namespace Tarvolo.Games.TicTacToe;

/// <summary>One way for a bot to choose its cell. All but the type apply to blocking only.</summary>
public sealed class BotRule
{
    public BotTurnRules RuleType { get; private set; }

    /// <summary>The chance, in percent, that the rule is tried at all; at 100 or more, always.</summary>
    public float Chance { get; private set; }

    /// <summary>Whom to block, counted in turns after the bot's; the count goes round the table, a step at a time.</summary>
    [Limits(0, 1000)] public int NextPlayerID { get; private set; }

    public bool OneFiguresToCheckBeforeWin { get; private set; }
    public bool TwoFiguresToCheckBeforeWin { get; private set; }
}
