/*
 * Gives menu tests a start with chosen games and short ways to read the result. BootWith turns a
 * player filter and rows into the JSON that Boot takes as remote config; Screen, Live and Sent
 * then look up a screen, a live node or the parameters of sent events.
 */
using Newtonsoft.Json.Linq;
using Tarvolo.CustomTypes;

namespace Tarvolo.Tests;

/// <summary>Boots the game with rows of its own, so that the menus' tests do not depend on what is shipped.</summary>
public abstract class MenuTest : GameTest
{
    protected static T Screen<T>() where T : class => Scenes.All<T>().Single();

    /// <summary>
    /// Single throws when no live node has the name, and also when two share it.
    /// </summary>
    protected static Node Live(string name) => Scenes.Kept.Root.Tree().Single(node => node.IsLive && node.Name == name);

    protected static (GameType, GameTypeAvailableLevel) Available(GameType game) => (game, GameTypeAvailableLevel.Available);

    protected static List<JObject> Sent(string name) =>
        [.. SentEvents().Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

    /// <summary>
    /// The property names of the anonymous objects become the JSON keys, so renaming one changes
    /// the config. Equal weights favour no game in a tournament draw.
    /// </summary>
    protected void BootWith(int filter, params (GameType Game, GameTypeAvailableLevel Level)[] rows) =>
        Boot(JObject.FromObject(new
        {
            start_players_game_search = filter,
            games_settings = new
            {
                Items = rows.Select(row => new { GameType = row.Game, AvailableLevel = row.Level, TournamentWeight = 1 }),
            },
        }).ToString());
}
