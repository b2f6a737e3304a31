/*
 * Names the search that TicTacToeBot runs for a rule.
 */
namespace Tarvolo.Games.TicTacToe;

public enum BotTurnRules { TryWin, InterfereNextPlayer, ExtendOwnLine }
