namespace Tarvolo.Playtest;

/// <summary>Counts the errors logged, on any thread, for as long as it lives.</summary>
internal sealed class ErrorCount : IDisposable
{
    private int _value;

    public ErrorCount() => Log.Written += Count;

    public int Value => Volatile.Read(ref _value);

    public void Dispose() => Log.Written -= Count;

    private void Count(LogEntry entry)
    {
        if (entry.IsError)
            Interlocked.Increment(ref _value);
    }
}
