/*
 * Numbers the memory card sounds from 1; the default names none.
 */
namespace Tarvolo.Sounds.Games;

public enum MemoryCardsSound
{
    OpenCard = 1,
    Point = 2,
    FalsePair = 3,
    Win = 4,
}
