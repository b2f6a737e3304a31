namespace Tarvolo.GlobalDataFacade;

/// <summary>One observable number for each of the players 1 to 4.</summary>
internal sealed class PerPlayer
{
    private readonly Observable<int>[] _values = [new(), new(), new(), new()];

    /// <summary>Null for any other id. Declared non-null because callers pass only seats.</summary>
    public Observable<int> this[int playerId] =>
        playerId is >= 1 and <= GlobalSettings.MaxPlayers ? _values[playerId - 1] : null!;

    public void SetAll(int value)
    {
        foreach (var observable in _values)
            observable.Value = value;
    }

    /// <summary>Among the first players; equals share the better place (5, 3, 3, 1 give 1, 2, 2, 4).</summary>
    public int BestPlaceOf(int playerId, int playersCount) =>
        1 + _values.Take(playersCount).Count(other => other.Value > this[playerId].Value);

    /// <summary>As <see cref="BestPlaceOf"/>, but equals share the worse place (1, 3, 3, 4).</summary>
    public int WorstPlaceOf(int playerId, int playersCount) =>
        _values.Take(playersCount).Count(other => other.Value >= this[playerId].Value);
}
