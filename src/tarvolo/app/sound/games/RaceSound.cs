/*
 * Numbers the race sounds from 1; zero stands for no member.
 */
namespace Tarvolo.Sounds.Games;

public enum RaceSound
{
    Hit = 1,
    Brake = 2,
    Nitro = 3,
    Engine = 4,
}
