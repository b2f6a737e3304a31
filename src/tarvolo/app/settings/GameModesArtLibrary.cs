/*
 * Picks a menu card and a tournament icon for each game type. Init looks up the set of each
 * GameType value once and keeps it; GetSetByGameType runs Init itself on first use, so calling
 * Init beforehand only moves the work earlier.
 */
using System.Text.Json;

namespace Tarvolo.Configuration;

/// <summary>Finds a minigame's pictures by its scene's name: "MemoryCards" has "cards/memory-cards".</summary>
public sealed class GameModesArtLibrary
{
    private readonly SpritesForGameModeSet _defaultSet = new("cards/default", "icons/default");
    private Dictionary<GameType, SpritesForGameModeSet>? _sets;

    public void Init() => _sets = Enum.GetValues<GameType>().ToDictionary(game => game, FindSet);

    public SpritesForGameModeSet GetSetByGameType(GameType game)
    {
        if (_sets is null)
            Init();
        return _sets!.GetValueOrDefault(game, _defaultSet);
    }

    private static string? Shipped(string art) => Assets.Exists($"art/{art}.svg") ? art : null;

    private SpritesForGameModeSet FindSet(GameType game)
    {
        if (SceneTable.Find(game) is not { } entry)
            return _defaultSet;
        // "DotsAndBoxes" becomes "dots-and-boxes". Card and icon fall back separately, so a game
        // can have its own card with the default icon.
        var name = JsonNamingPolicy.KebabCaseLower.ConvertName(entry.SceneName);
        return new(
            Shipped($"cards/{name}") ?? _defaultSet.SplashInMainMenu,
            Shipped($"icons/{name}") ?? _defaultSet.IconForTournament);
    }
}
