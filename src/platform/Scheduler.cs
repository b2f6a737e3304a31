namespace Tarvolo.PlatformServices;

/// <summary>
/// Lets the local services answer late, as remote ones would. On the simulated clock everything stays on the game's
/// thread and takes a fixed number of frames. Nothing answers after disposal.
/// </summary>
public sealed class Scheduler(bool simulatedClock) : IDisposable
{
    private const int SimulatedLatencyFrames = 2;

    private volatile bool _stopped;

    /// <summary>Runs a job off the game's thread and hands its result over on the game's thread.</summary>
    public void Run<T>(Func<T> job, Action<T> then)
    {
        if (!simulatedClock)
        {
            Await(Task.Run(job), then);
            return;
        }
        var dueFrame = Time.Frame + SimulatedLatencyFrames;
        Poll(() => Time.Frame >= dueFrame, () => then(job()));
    }

    /// <summary>Answers a moment later on the game's thread.</summary>
    public void Answer(Action then) => Run(() => then, answer => answer());

    /// <summary>Calls back after a delay, off the game's thread unless the clock is simulated.</summary>
    public void After(float seconds, Action callback)
    {
        if (simulatedClock)
        {
            var dueTime = Time.UnscaledNow + seconds;
            Poll(() => Time.UnscaledNow >= dueTime, callback);
        }
        else
        {
            Task.Delay(TimeSpan.FromSeconds(seconds)).ContinueWith(_ => CallUnlessStopped(callback), TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Hands over, on the game's thread, the result of work that takes real time. A simulated clock slows to real time
    /// meanwhile, or the game's time limits would run out before any server could answer.
    /// </summary>
    public void Await<T>(Task<T> work, Action<T> then)
    {
        if (simulatedClock)
            Poll(() => Task.WaitAny([work], TimeSpan.FromSeconds(Time.UnscaledDelta)) >= 0, Deliver);
        else
            work.ContinueWith(_ => MainThread.Post(() => CallUnlessStopped(Deliver)), TaskScheduler.Default);

        void Deliver() => then(work.GetAwaiter().GetResult());
    }

    public void Dispose() => _stopped = true;

    private void Poll(Func<bool> isDue, Action callback)
    {
        Action look = null!;
        look = () =>
        {
            if (_stopped)
                return;
            if (isDue())
                callback();
            else
                MainThread.Post(look);
        };
        MainThread.Post(look);
    }

    private void CallUnlessStopped(Action callback)
    {
        try
        {
            if (!_stopped)
                callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
