/*
 * Numbers the pool sounds from 1, so a default names none.
 */
namespace Tarvolo.Sounds.Games;

public enum PoolSound
{
    CueHit = 1,
    BallHit = 2,
    BallHitBumper = 3,
    Goal = 4,
    Win = 5,
    BallWrong8 = 6,
    GoalWrong = 7,
    NewRound = 8,
}
