/*
 * Numbers the carrom sounds from 1, leaving the default value unnamed.
 */
namespace Tarvolo.Sounds.Games;

public enum CarromSound
{
    ChipHit = 1,
    ChipHitChip = 2,
    ChipHitBoard = 3,
    FrictionHit = 4,
    FrictionChips = 5,
    Point = 6,
    Win = 7,
    NewRound = 8,
}
