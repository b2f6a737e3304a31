/*
 * Numbers the tic-tac-toe sounds from 1; zero names no sound.
 */
namespace Tarvolo.Sounds.Games;

public enum TicTacToeSound
{
    Write = 1,
    Win = 2,
}
