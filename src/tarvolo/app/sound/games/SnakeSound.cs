/*
 * Numbers the snake sounds from 1, leaving an unset value unnamed.
 */
namespace Tarvolo.Sounds.Games;

public enum SnakeSound
{
    Slide = 1,
    Hit = 2,
    Rattle = 3,
    Hiss = 4,
    SandBack = 5,
    Win = 6,
}
