using System.Diagnostics;

namespace Tarvolo.Desktop;

/// <summary>Sleeps away what vertical sync leaves of a frame.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // Where the monitor can set the pace we aim a little above it: two equal clocks drift until a refresh is missed.
    private const double AboveMonitor = 1.01;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameBegan;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due and gives the seconds since the last one began.</summary>
    public float NextFrame(int targetRate, float monitorRate)
    {
        var rate = targetRate > 0 && targetRate * AboveMonitor < monitorRate ? targetRate : monitorRate * AboveMonitor;
        // A late frame is not made up for by hurrying the next ones.
        _due = Math.Max(_due + 1 / rate, Now);
        if (_due - Now is > 0 and var spare)
            SDL_DelayNS((ulong)(spare * NanosecondsPerSecond));
        var previous = _frameBegan;
        _frameBegan = Now;
        return (float)(_frameBegan - previous);
    }
}
