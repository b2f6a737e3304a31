/*
 * Numbers the knives sounds from 1, so zero is no sound.
 */
namespace Tarvolo.Sounds.Games;

public enum KnivesSound
{
    WoodShow = 1,
    WoodHide = 2,
    WoodRoll = 3,
    KnifeThrow = 4,
    KnifeImpact = 5,
    KnifeRicochet = 6,
    Win = 7,
}
