/*
 * Ties each game type to a scene name and the player counts it accepts. Find is the common lookup:
 * the settings checks use it to refuse games without a scene, GameModesArtLibrary derives picture
 * names from the scene name, and Allows reads the player counts through it.
 */
namespace Tarvolo.Configuration;

/// <summary>The scene and the allowed player counts of each game type.</summary>
public static class SceneTable
{
    public const string EmptyScene = "Empty";

    /// <summary>
    /// Game types that share this scene still count as having one, so they pass the settings
    /// checks, and they share the same picture names.
    /// </summary>
    private const string PlaceholderScene = "FastTest";

    /// <summary>
    /// Covers GlobalSettings.MinPlayers to MaxPlayers but is written out by hand, so a change to
    /// those bounds must be repeated here.
    /// </summary>
    private static readonly int[] AnyCount = [2, 3, 4];

    private static readonly Dictionary<GameType, ExternalGameSettings> Entries = new()
    {
        [GameType.None] = new(EmptyScene, AnyCount),
        [GameType.CatsAndMouse] = new("Paws", AnyCount),
        [GameType.Soccer] = new("Soccer", AnyCount),
        [GameType.Sumo] = new("Sumo", AnyCount),
        [GameType.Race] = new("Race", AnyCount),
        [GameType.MemoryCards] = new("MemoryCards", AnyCount),
        [GameType.BirdJumping] = new("Birds", AnyCount),
        [GameType.Snake] = new("Snake", AnyCount),
        [GameType.Ufo] = new(PlaceholderScene, AnyCount),
        [GameType.PingPong] = new(PlaceholderScene, AnyCount),
        [GameType.Frogs] = new(PlaceholderScene, AnyCount),
        [GameType.Tanks] = new(PlaceholderScene, AnyCount),
        [GameType.Knives] = new("Knives", AnyCount),
        [GameType.HotPotatoes] = new(PlaceholderScene, AnyCount),
        [GameType.BrickBreaker] = new("BrickBreaker", AnyCount),
        [GameType.HiddenCircle] = new("HiddenCircle", AnyCount),
        [GameType.MathQuiz] = new("MathQuiz", AnyCount),
        [GameType.Pool] = new("Pool", AnyCount),
        [GameType.DotsAndBoxes] = new("DotsAndBoxes", AnyCount),
        [GameType.Carrom] = new("Carrom", AnyCount),
        [GameType.SoccerPool] = new("SoccerPool", AnyCount),
        [GameType.TicTacToeBig] = new("TicTacToeBig", AnyCount),
        [GameType.TicTacToeDefault] = new("TicTacToeDefault", [2]),
        [GameType.Disco] = new("Disco", AnyCount),
        [GameType.FastTest] = new(PlaceholderScene, AnyCount),
    };

    /// <summary>
    /// Gives null for a type without an entry. GameType.None has one, so callers that want a real
    /// game must rule it out themselves.
    /// </summary>
    public static ExternalGameSettings? Find(GameType game) => Entries.GetValueOrDefault(game);

    /// <summary>
    /// TicTacToeDefault accepts 2 and refuses 3; a type without an entry refuses any count.
    /// </summary>
    public static bool Allows(GameType game, int playersCount) =>
        Find(game)?.CorrectPlayerCountsForGame.Contains(playersCount) ?? false;
}
