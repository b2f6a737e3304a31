using System.Runtime.InteropServices;

namespace Tarvolo.Desktop;

/// <summary>Runs the game in a window until that is closed.</summary>
internal static class GameLoop
{
    private const string Icon = "brand/icon";

    // As a shell reports a process ended by the signal.
    private const int ExitedByInterrupt = 130;
    private const int ExitedByTermination = 143;

    /// <summary>How long a signal waits for the frame under way to end before it ends the process.</summary>
    private static readonly TimeSpan GraceTime = TimeSpan.FromSeconds(0.5);

    private static readonly ManualResetEventSlim Ended = new();

    public static void Run(GameWindow window, AppOptions options)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        var (width, height) = window.Pixels;
        TarvoloApp.Start(new DesktopHost(), options with { WindowWidth = width, WindowHeight = height });
        try
        {
            // Something to look at comes before everything that can wait.
            RunFrame(window, elapsedSeconds: 0f);
            window.SetIcon(Art.Get(Icon));
            using var speaker = new Speaker();
            RunFrames(window, speaker);
        }
        finally
        {
            TarvoloApp.Stop();
            Ended.Set();
        }
    }

    private static void RunFrames(GameWindow window, Speaker speaker)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        while (!events.WasAskedToClose)
        {
            var elapsed = pacer.NextFrame(Runtime.TargetFrameRate, window.RefreshRate);
            events.HandlePending();
            var scene = Scenes.Current;
            RunFrame(window, elapsed);
            if (Scenes.Current != scene)
                ReleaseLastScene();
            if (!window.IsMinimised)
                continue;
            speaker.Pause();
            events.WaitWhileMinimised();
            speaker.Resume();
            pacer = new FramePacer();
        }
    }

    private static void RunFrame(GameWindow window, float elapsedSeconds)
    {
        window.UpdateDisplay();
        Runtime.Step(elapsedSeconds);
        window.Draw();
    }

    // Between scenes a few milliseconds go unnoticed.
    private static void ReleaseLastScene()
    {
        GC.Collect();
        NativeHeap.Trim();
    }

    private static void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        EventPump.AskToClose();
        if (Ended.Wait(GraceTime))
            return;
        // The stores write by renaming whole files, so what is on disk stays whole.
        Console.Error.WriteLine($"Still busy {GraceTime.TotalSeconds} s after {signal.Signal}; ending at once.");
        Environment.Exit(signal.Signal == PosixSignal.SIGINT ? ExitedByInterrupt : ExitedByTermination);
    }
}
