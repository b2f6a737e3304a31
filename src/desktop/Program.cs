/*
 * Reads the command line, opens the window and runs the game until it is closed. The options are
 * only declared at first; the action runs when the parsed line is invoked at the end. It returns 0
 * after a normal close and 1 if no window could be opened.
 */
using System.CommandLine;
using Tarvolo;
using Tarvolo.Desktop;
using Tarvolo.PlatformServices;
using Tarvolo.UI;

var dataDir = new Option<string?>("--data-dir") { Description = "Where settings and logs are kept", HelpName = "DIR" };
var size = WindowSize.Option("The size of the window; otherwise a portrait that fits the monitor");
var link = new Option<string?>("--link") { Description = "A deep link to open the game with", HelpName = "URL" };
var debug = new Option<bool>("--debug") { Description = "Show the button that opens the debug windows" };
var command = new RootCommand("Tarvolo: minigames for two to four people at one screen.") { dataDir, size, link, debug };

dataDir.Validators.Add(result =>
{
    // An empty folder name is not null, so the fallback to the default folder below would let it
    // through.
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir takes a folder.");
});

command.SetAction(line =>
{
    try
    {
        // First, so that the SVG reader warms up while the window opens.
        Art.PreloadAll(Seats.Colors);
        // Disposed when the action ends, after GameLoop.Run has closed the speaker and stopped the
        // app.
        using var window = new GameWindow(line.GetValue(size), verticalSync: true);
        GameLoop.Run(window, new AppOptions
        {
            DataFolder = line.GetValue(dataDir) ?? DataFolder.DefaultRoot,
            Seed = Random.Shared.Next(),
            Link = line.GetValue(link),
            Debug = line.GetValue(debug),
        });
        return 0;
    }
    catch (WindowException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});

// Null turns off the command-line library's own handling of termination signals, which GameLoop
// handles itself.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
