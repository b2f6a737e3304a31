/*
 * Numbers the sumo sounds from 1, so a default names none.
 */
namespace Tarvolo.Sounds.Games;

public enum SumoSound
{
    Footsteps = 1,
    Start = 2,
    Hit = 3,
    Point = 4,
    Win = 5,
}
