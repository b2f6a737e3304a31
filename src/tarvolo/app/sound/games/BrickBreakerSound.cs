/*
 * Numbers the brick breaker sounds from 1; zero names no sound.
 */
namespace Tarvolo.Sounds.Games;

public enum BrickBreakerSound
{
    CanonShot = 1,
    RicochetBall = 2,
    Point = 3,
    Win = 4,
}
