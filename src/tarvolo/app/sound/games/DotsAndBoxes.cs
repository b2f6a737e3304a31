/*
 * Numbers the dots and boxes sounds; 0, 4 and 5 are unnamed.
 */
namespace Tarvolo.Sounds.Games;

public enum DotsAndBoxes
{
    PlaceLine = 1,
    FillColor = 2,
    Point = 3,
    Win = 6,
}
