// The engine is process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarvolo.Tests;

/// <summary>Gives each test a fresh engine, and fails it on any logged error that it did not ask for.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly List<LogEntry> _errors = [];

    protected EngineTest()
    {
        Runtime.Reset(Host, seed: 1);
        Log.Written += Record;
    }

    protected HeadlessHost Host { get; } = new();

    /// <summary>A scene in which components are created as soon as they are attached.</summary>
    protected static Scene Stage => Scenes.Kept;

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step(FrameTime);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Asserts that an error containing the text was logged, and excuses every such error.</summary>
    protected void ExpectError(string text)
    {
        lock (_errors)
            Assert.True(_errors.RemoveAll(error => error.Message.Contains(text)) > 0, $"No error contains '{text}'.");
    }

    private void Record(LogEntry entry)
    {
        lock (_errors)
        {
            if (entry.IsError)
                _errors.Add(entry);
        }
    }
}
