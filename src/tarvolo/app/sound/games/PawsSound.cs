/*
 * Numbers the paws sounds from 0, so a default value means CatMeow.
 */
namespace Tarvolo.Sounds.Games;

public enum PawsSound
{
    CatMeow = 0,
    Explosion = 1,
    GrabReward = 2,
    Hit = 3,
    Point = 4,
    Scream = 5,
    Whoosh = 6,
    FalseStartWhoosh = 7,
    Win = 8,
    NewTargetSpawn = 9,
}
