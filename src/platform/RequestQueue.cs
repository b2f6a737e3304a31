namespace Tarvolo.PlatformServices;

/// <summary>Runs one service's requests off the game's thread, one at a time and in the order in which they were made.</summary>
internal sealed class RequestQueue(Scheduler scheduler)
{
    private readonly Queue<Action> _requests = new();

    /// <summary>Whatever the job throws is the outcome's error.</summary>
    public void Add<T>(Func<T?> job, Action<Outcome<T>> done)
    {
        _requests.Enqueue(() => scheduler.Run(() => Attempt(job), outcome =>
        {
            _requests.Dequeue();
            if (_requests.TryPeek(out var next))
                next();
            done(outcome);
        }));
        if (_requests.Count == 1)
            _requests.Peek()();
    }

    private static Outcome<T> Attempt<T>(Func<T?> job)
    {
        try
        {
            return Outcome<T>.Completed(job());
        }
        catch (Exception exception)
        {
            return Outcome<T>.Failed(exception);
        }
    }
}
