/*
 * The phases of a game; IsInGame holds only during InGame.
 */
namespace Tarvolo.Games.Birds;

internal enum BirdsGameState { None, Starting, StartCountdown, InGame, Ended }
