namespace Tarvolo.Games;

/// <summary>A state and the game time spent in it.</summary>
public sealed class TimedState<T> where T : struct, Enum
{
    /// <summary>Every assignment, even of the same state, starts the time anew.</summary>
    public T Value { get; set => (field, Elapsed) = (value, 0f); }

    public float Elapsed { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Tick() => Elapsed += Time.Delta;
}
