/*
 * Measures what frames cost in time and memory, for a bare scene, the main menu or a minigame.
 * Each way in sets up its subject, warms it up, and collects frames through TimeFrame until a
 * FrameTimes is full, which then prints the result. With a window each frame is drawn as well;
 * without one only the update is measured.
 */
using System.Diagnostics;
using Tarvolo.Desktop;

namespace Tarvolo.Playtest;

/// <summary>Times frames. The clock of the game stays simulated, so every run does the same work.</summary>
internal sealed class Bench(RunOptions options, GameWindow? window)
{
    /// <summary>
    /// A number of frames, not of seconds: another frame rate in the options changes the simulated
    /// time covered, not the count.
    /// </summary>
    private const int WarmUpFrames = 5 * RunOptions.UsualFps;
    private const int TimedFrames = 20 * RunOptions.UsualFps;

    private readonly EventPump? _events = window is null ? null : new EventPump(window);

    /// <summary>A scene on the bare engine.</summary>
    public void TimeScene(string name, Action<Scene> build)
    {
        Runtime.Reset(new HeadlessHost(), options.Seed, options.Size.Width, options.Size.Height);
        Scenes.Register(name, build);
        Scenes.Load(name);
        TimeSteady(name, () => Runtime.Step(1f / options.Fps));
    }

    public void TimeMainMenu(string name)
    {
        using var run = new GameRun(options);
        new Menus(run).WaitFor(ScreenType.MainMenu);
        TimeSteady(name, run.Step);
    }

    /// <summary>One match is the warm-up. Then come as many as fill the time.</summary>
    public void TimeGame(GameType game)
    {
        using var run = new GameRun(options);
        var menus = new Menus(run);
        menus.WaitFor(ScreenType.MainMenu);
        // The times of this match are thrown away with their list.
        TimeMatch(run, game, new FrameTimes(TimedFrames));
        var times = new FrameTimes(TimedFrames);
        while (!times.IsFull)
            TimeMatch(run, game, times);
        times.Report($"{game}");
    }

    private void TimeMatch(GameRun run, GameType game, FrameTimes times)
    {
        var menus = new Menus(run);
        menus.StartGame(game, new Lineup(Menus.SeatCounts(game).Max(), BotDifficultyLevel.Hard));
        var match = new Match(run);
        Action step = run.Step;
        // The first frame is left out of the times. A match that is over after it would add
        // nothing, and TimeGame would go round for ever, hence the exception.
        TimeFrame(step);
        if (!match.IsRunning)
            throw new StuckException($"{game} ends too soon to be timed.");
        // Steps the run and not the match, which keeps the search for faults out of the times.
        while (match.IsRunning && !times.IsFull)
            times.Add(TimeFrame(step));
        match.Dismiss();
        menus.GoHome();
    }

    private void TimeSteady(string name, Action step)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            TimeFrame(step);
        var times = new FrameTimes(TimedFrames);
        while (!times.IsFull)
            times.Add(TimeFrame(step));
        times.Report(name);
    }

    private FrameTimes.Frame TimeFrame(Action step)
    {
        // Window events are handled before the clock starts, so they do not count.
        _events?.HandlePending();
        // Counts this thread only; what other threads allocate is not seen.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        step();
        var update = Stopwatch.GetElapsedTime(began);
        window?.Draw();
        return new FrameTimes.Frame(update, Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
