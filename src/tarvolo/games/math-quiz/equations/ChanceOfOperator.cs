/*
 * Holds the weights for drawing an operator; 1, 1, 2 and 0 make half of them multiplications.
 */
namespace Tarvolo.Games.MathQuiz;

/// <summary>The operators' relative weights.</summary>
public sealed class ChanceOfOperator
{
    [Limits(0, 1e6)] public float Plus;
    [Limits(0, 1e6)] public float Minus;
    [Limits(0, 1e6)] public float Multiply;
    [Limits(0, 1e6)] public float Divide;

    public float SumOfValues => Plus + Minus + Multiply + Divide;
}
