/*
 * Numbers the soccer sounds from 0, so a default value means Start.
 */
namespace Tarvolo.Sounds.Games;

public enum SoccerSound
{
    Start = 0,
    Kick = 1,
    Hit = 2,
    Goal = 3,
    BallWallHit = 4,
    GoalExplosion = 5,
    Steps = 6,
}
