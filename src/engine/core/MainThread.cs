using System.Collections.Concurrent;

namespace Tarvolo.Engine;

/// <summary>Hands work from any thread to the game's thread.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Runs the action at the start of the next frame, after those posted before it.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunQueued()
    {
        // Counted first: what an action posts waits for the next frame.
        for (var due = Queue.Count; due > 0 && Queue.TryDequeue(out var action); due--)
            Guarded.Run(action);
    }

    internal static void Reset() => Queue.Clear();
}
