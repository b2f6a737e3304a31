/*
 * Numbers the hidden circle sounds; the ticks run downwards, Tick4 first.
 */
namespace Tarvolo.Sounds.Games;

public enum HiddenCircleSound
{
    DiamondShow = 1,
    DiamondHide = 2,
    Tick4 = 3,
    Tick3 = 4,
    Tick2 = 5,
    Tick1 = 6,
    Shuffle = 7,
    Point = 8,
    Win = 9,
}
