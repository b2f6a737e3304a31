/*
 * Turns picture ids into art paths, an id being a position in the list of names.
 */
namespace Tarvolo.Games.MemoryCards;

internal static class CardPictures
{
    /// <summary>
    /// A deal draws half as many different names as there are cards, so the largest board, 6 by 8,
    /// needs 24 of these 48.
    /// </summary>
    private static readonly string[] Names =
    [
        "apple", "banana", "cherries", "watermelon", "pineapple", "grapes", "carrot", "mushroom",
        "ice-cream", "doughnut", "pizza", "avocado", "cat", "frog", "owl", "penguin",
        "whale", "fish", "octopus", "crab", "turtle", "snail", "bee", "butterfly",
        "pig", "rabbit", "elephant", "duck", "ghost", "sun", "moon", "rainbow",
        "cactus", "tulip", "fir", "rocket", "sailboat", "car", "balloon", "saucer",
        "house", "umbrella", "key", "anchor", "guitar", "teapot", "snowman", "gift",
    ];

    /// <summary>The art by picture id. Analytics reports the ids, so the order must stay.</summary>
    public static IReadOnlyList<string> All { get; } = [.. Names.Select(name => $"memory-cards/pictures/{name}")];
}
