/*
 * Builds the bench command, which times scenes one after another on a single Bench. The filter
 * decides which scenes run, and the window option decides whether they are drawn as well. The
 * window has to exist before the Bench, because the options take their size from it.
 */
using System.CommandLine;
using Tarvolo.Desktop;

namespace Tarvolo.Playtest;

internal static class BenchVerb
{
    private const string MainMenu = nameof(ScreenType.MainMenu);
    private const string Empty = "empty";
    private const string Sprites = "sprites";

    public static Command Command()
    {
        var draws = new Option<bool>("--window") { Description = $"Draw too, unthrottled, and add the scene '{Empty}'" };
        var command = new Command("bench", $"Times the main menu and each minigame; '--only {Sprites}' times a crowd of sprites")
        {
            Arguments.Only, draws,
        };
        command.SetAction(line =>
        {
            var only = line.GetValue(Arguments.Only);
            var options = new RunOptions(line.GetValue(Arguments.DataDir));
            var games = only is null ? Menus.GamesOnOffer(options) : Arguments.GamesNamed(only);
            // An empty list of games is fine as long as the filter names one of the three other
            // scenes.
            if (games.Length == 0 && !new[] { MainMenu, Empty, Sprites }.Any(name => Arguments.Admits(only, name)))
                throw new StuckException($"No scene is called '{only}'.");

            using var window = line.GetValue(draws) ? new GameWindow(WindowSize.Standard, verticalSync: false) : null;
            if (window is not null)
            {
                options = options with { Size = window.Pixels };
                // Waits for the art here, so that loading it does not fall into the timings.
                Art.PreloadAll(Seats.Colors).Wait();
            }
            var bench = new Bench(options, window);
            // With a window the empty scene is timed whatever the filter says; without one it has
            // to be asked for by name. The null check matters, as no filter would admit it too.
            if (window is not null || (only is not null && Arguments.Admits(only, Empty)))
                bench.TimeScene(Empty, _ => { });
            if (only is not null && Arguments.Admits(only, Sprites))
                bench.TimeScene(Sprites, SpriteCrowd.Build);
            if (Arguments.Admits(only, MainMenu))
                bench.TimeMainMenu(MainMenu);
            foreach (var game in games)
                bench.TimeGame(game);
        });
        return command;
    }
}
