namespace Tarvolo.Playtest;

/// <summary>Shows a pilot the game as it was a moment ago, which is all that a person ever sees.</summary>
internal sealed class DelayLine<T>(float seconds)
{
    private readonly Queue<(float Due, T Value)> _underWay = new();
    private T? _noticed;

    /// <summary>Call it every frame with what is true now. Gives the type's default until the first value arrives.</summary>
    public T? Pass(T now)
    {
        _underWay.Enqueue((Time.UnscaledNow + seconds, now));
        while (_underWay.TryPeek(out var oldest) && oldest.Due <= Time.UnscaledNow)
            _noticed = _underWay.Dequeue().Value;
        return _noticed;
    }
}
