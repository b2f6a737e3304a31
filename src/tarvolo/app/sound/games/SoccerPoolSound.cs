/*
 * Numbers the soccer pool sounds from 1; zero names no sound.
 */
namespace Tarvolo.Sounds.Games;

public enum SoccerPoolSound
{
    ChipHitChip = 1,
    BallHit = 2,
    ChipHitBoard = 3,
    Goal = 4,
    Win = 5,
    NewRound = 6,
}
