/*
 * Gives each player's colour the number 100 plus the player's, with None as default.
 */
namespace Tarvolo.CustomTypes;

public enum ColorType
{
    None = 0,
    Player1 = 101,
    Player2 = 102,
    Player3 = 103,
    Player4 = 104,
}
