/*
 * Numbers the disco sounds from 1; an unset value matches none.
 */
namespace Tarvolo.Sounds.Games;

public enum DiscoSound
{
    Footsteps = 1,
    Plates = 2,
    Points = 3,
    Beat = 4,
    Win = 5,
}
