/*
 * Tests the program as a user meets it, started by ./run on a virtual screen and judged by its
 * analytics, window, output and exit code. The main test first lets Rehearse play the match in
 * process and record each touch, then clicks the same points in the real window. The clicks land
 * only if both runs lay out the same picture at the same size, so both get the same remote config.
 * Each step repeats its action until the analytics file holds the awaited text often enough. The
 * other tests cover oversized windows, a missing display and wrong arguments.
 */
using System.Diagnostics;
using Tarvolo.UI;

namespace Tarvolo.EndToEnd;

/// <summary>The shipped program in a real window. What it does is read from its analytics.</summary>
[Collection(nameof(GameRun))]
public sealed class WindowTests : ScratchTest
{
    private const GameType Game = GameType.TicTacToeDefault;
    /// <summary>
    /// Matched as plain text within a line, so it depends on the JSON being written without spaces.
    /// </summary>
    private const string MainMenuOpened = "\"screen_title\":\"MainMenu\"";
    private const string SetUpOpened = "\"screen_title\":\"GameMode\"";

    // One card in the menu, so that nothing has to be scrolled.
    private static readonly string OnlyOneGame = $$"""
        { "start_players_game_search": 2,
          "games_settings": { "Items": [{ "GameType": {{(int)Game}}, "AvailableLevel": 1, "TournamentWeight": 1 }] } }
        """;

    /// <summary>
    /// The second case takes away OpenGL and sound, and the match must still be playable to its
    /// end.
    /// </summary>
    [Theory]
    [InlineData("", "disk", false)]
    [InlineData("-extension GLX", "missing", true)]
    public async Task A_match_is_played_with_mouse_and_keys_and_the_window_closes(string serverOptions, string audio, bool isPoor)
    {
        var (card, play, moves) = Rehearse();
        WriteRemoteConfig(OnlyOneGame);
        var heard = Path.Combine(Folder, "heard.raw");
        // Declared before the game, so it is disposed after it and the game never outlives its
        // screen on a failure.
        using var screen = new VirtualScreen(Folder, serverOptions);
        using var game = new Command(
            $"-u WAYLAND_DISPLAY DISPLAY={screen.Name} SDL_AUDIO_DRIVER={audio} SDL_AUDIO_DISK_OUTPUT_FILE={heard} "
            + $"./run --data-dir {Folder} --size 540x960");

        await Until(MainMenuOpened, 1, () => Task.CompletedTask);
        var window = long.Parse(await screen.Do("search --name '^Tarvolo$'"));
        // Squeezes the window to one pixel in each direction, then restores the size that the
        // recorded points need.
        foreach (var size in (string[])["1 900", "700 1", "540 960"])
            await screen.Do($"windowfocus {window} windowsize {window} {size} sleep 0.3");

        await Until(SetUpOpened, 1, () => Click(card));
        await Until($"st_mg_{Game}", 1, () => Click(play));
        Assert.True(screen.CountColors() > 100, "The window shows no picture.");
        // Counts run over the whole file, and the menu was already sent once at the start, so the
        // return to it is the second.
        await Until(MainMenuOpened, 2, () => screen.Do("keydown Escape sleep 2 keyup Escape"));

        await Until(SetUpOpened, 2, () => Click(card));
        await Until($"st_mg_{Game}", 2, () => Click(play));
        // Moves are taken in a circle, so a click that came too early gets another turn: with five
        // moves, the sixth try repeats the first.
        var move = 0;
        await Until($"fin_mg_{Game}", 1, () => Click(moves[move++ % moves.Count]));

        screen.Close(window);
        var outcome = await game.Ended();
        outcome.Succeeded();
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", outcome.Errors);
        Assert.Equal(isPoor, outcome.Errors.Contains("OpenGL is not available"));
        Assert.Equal(isPoor, outcome.Errors.Contains("playing in silence"));
        // An empty file counts as silence too, so the normal case needs at least one sample other
        // than 0.
        Assert.Equal(isPoor, !File.Exists(heard) || File.ReadAllBytes(heard).All(sample => sample == 0));

        Task Click(Vector2 pixel) => screen.Do($"mousemove --window {window} {pixel.X:0} {pixel.Y:0} click 1");

        // Acts again and again, since a busy machine may have been too slow for the last try.
        async Task Until(string sent, int times, Func<Task> act)
        {
            // Looks before acting, so nothing is clicked once the text is there. A game that has
            // ended fails at once with its output, not after the full patience.
            for (var clock = Stopwatch.StartNew(); TimesSent(sent) < times; await Task.Delay(TimeSpan.FromSeconds(0.6)))
            {
                if (game.HasExited)
                    Assert.Fail($"The game ended before {sent}: {await game.Ended()}");
                Assert.True(clock.Elapsed < Command.Patience, $"The game never sent {sent}.");
                await act();
            }
        }
    }

    /// <summary>
    /// The monitor is 800 by 1000, and the tighter side sets the scale. For 8192x4096 that is
    /// 800/8192, which gives 800x400; for 600x8000 it is 1/8, which gives 75x1000; 540x960 fits and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("8192x4096", "800x400")]
    [InlineData("600x8000", "75x1000")]
    [InlineData("540x960", "540x960")]
    public async Task A_window_larger_than_the_monitor_shrinks_to_fit_it_in_its_shape(string asked, string opened)
    {
        using var screen = new VirtualScreen(Folder, "");
        using var game = new Command($"-u WAYLAND_DISPLAY DISPLAY={screen.Name} ./run --data-dir {Folder} --size {asked}");

        // No analytics are awaited here, so --sync makes xdotool wait for the window.
        var window = long.Parse(await screen.Do("search --sync --name '^Tarvolo$'"));
        var geometry = await screen.Do($"getwindowgeometry --shell {window}");
        // Each line reads like WIDTH=800. Do has trimmed the text, and an empty last line would
        // break the split into pairs.
        var place = geometry.Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

        Assert.Equal(opened, $"{place["WIDTH"]}x{place["HEIGHT"]}");
        // The whole window must lie on the monitor: one 75 wide may start at 0 to 725.
        Assert.InRange(place["X"], 0, 800 - place["WIDTH"]);
        Assert.InRange(place["Y"], 0, 1000 - place["HEIGHT"]);
        screen.Close(window);
        (await game.Ended()).Succeeded();
    }

    [Fact]
    public async Task No_display_gives_one_line()
    {
        // XDG_RUNTIME_DIR goes too, since a Wayland client can find a default socket there without
        // WAYLAND_DISPLAY.
        var outcome = await Command.Run($"-u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR ./run --data-dir {Folder}");

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("needs a display", Assert.Single(outcome.Errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--data-dir")]
    public async Task A_wrong_argument_prints_the_usage(string arguments)
    {
        var outcome = await Command.Run($"./run {arguments}");

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("Usage:", outcome.Output + outcome.Errors);
    }

    /// <summary>Plays the same match without a window to learn where to click, in pixels from the top left.</summary>
    private static (Vector2 Card, Vector2 Play, List<Vector2> Moves) Rehearse()
    {
        using var run = new GameRun(new RunOptions(DataFolder: null) { RemoteConfig = OnlyOneGame });
        var touches = new List<Vector2>();
        run.Stepped += () =>
        {
            // Touches count from the bottom and the mouse from the top, so Y is flipped: at a
            // height of 960, 100 becomes 860.
            if (Input.FirstTouch is { Phase: TouchPhase.Began, Position: var point })
                touches.Add(point with { Y = Display.Height - point.Y });
        };
        var menus = new Menus(run);
        menus.WaitFor(ScreenType.MainMenu);
        menus.Tap($"{Game}", ScreenType.GameMode);
        menus.Play();
        new Match(run).PlayOut();
        // Relies on the order of touches: the card, the play button, then only moves. Another tap
        // before the match would shift them all.
        return (touches[0], touches[1], touches[2..]);
    }

    /// <summary>
    /// Counts lines, not occurrences, and gives 0 while the game has yet to create the file.
    /// </summary>
    private int TimesSent(string text)
    {
        var file = Path.Combine(Folder, "analytics", "second.jsonl");
        return File.Exists(file) ? File.ReadLines(file).Count(line => line.Contains(text)) : 0;
    }
}
