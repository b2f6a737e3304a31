namespace Tarvolo.Games.Knives;

/// <summary>The angles of the knives in a wood, which it keeps apart. An angle moved aside may lie outside 0 to 360.</summary>
internal sealed class KnifeSpacing
{
    private const float FullTurn = 360f;
    private const float NearZero = 0.01f;

    private readonly List<float> _connectedKnivesRotations = new(16);

    /// <summary>Ascending.</summary>
    public IReadOnlyList<float> Angles => _connectedKnivesRotations;

    public void Clear() => _connectedKnivesRotations.Clear();

    public void Add(float angle)
    {
        _connectedKnivesRotations.Add(angle);
        _connectedKnivesRotations.Sort();
    }

    /// <summary>The angle moved clear of its neighbours, or to the middle of a gap that is too narrow for that.</summary>
    public float Fit(float angle, float space)
    {
        // A neighbour at 0 counts as none, and with none the search goes on round the rim.
        var below = Angles.LastOrDefault(other => other < angle);
        if (IsNone(below))
            below = Angles.LastOrDefault() - FullTurn;
        var above = Angles.FirstOrDefault(other => other > angle);
        if (IsNone(above))
            above = (IsNone(Angles.FirstOrDefault()) ? space : Angles[0]) + FullTurn;

        if (above - below < 2f * space)
            return (below + above) / 2f;
        if (angle - below < space)
            return below + space;
        return above - angle < space ? above - space : angle;
    }

    private static bool IsNone(float angle) => MathF.Abs(angle) < NearZero;
}
