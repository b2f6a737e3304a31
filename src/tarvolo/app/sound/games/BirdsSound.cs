/*
 * Numbers the birds sounds from 1, so a default value names none.
 */
namespace Tarvolo.Sounds.Games;

public enum BirdsSound
{
    SpikesUpdate = 1,
    BirdBirdHit = 2,
    DeathScream = 3,
    Win = 4,
    Scream = 5,
    FlyTap = 6,
    BirdWallHit = 7,
}
