/*
 * Lists the phases of a snake round; None precedes StartGame.
 */
namespace Tarvolo.Games.Snake;

internal enum SnakeGameState { None, Starting, StartCountdown, InGame, Ended }
