/*
 * Turns a curve into running sums of its heights, from which Draw picks an operand by weight.
 */
namespace Tarvolo.Games.MathQuiz;

/// <summary>The whole numbers under a curve, each as likely as the curve is high there.</summary>
internal sealed class OperandTable
{
    private const int FallbackOperand = 5;

    private readonly List<PossibleValues> _values = [];

    public OperandTable(Curve weights)
    {
        var cumulative = 0f;
        // Both end keys count, cut to whole numbers. Heights 1, 0, 3 are stored as 1, 1, 4.
        for (var value = (int)weights.Keys[0].Time; value <= (int)weights.Keys[^1].Time; value++)
            _values.Add(new PossibleValues(value, cumulative += weights.Evaluate(value)));
    }

    public int Draw()
    {
        var weight = Rng.Rules.Range(0f, _values[^1].MaxValueWeightWithPreviousValuesWeight);
        // The first sum to reach the draw wins: with 1, 1, 4 a draw of 2 picks the third value.
        var index = _values.FindIndex(entry => entry.MaxValueWeightWithPreviousValuesWeight >= weight);
        return index < 0 ? FallbackOperand : _values[index].Value;
    }

    private readonly record struct PossibleValues(int Value, float MaxValueWeightWithPreviousValuesWeight);
}
