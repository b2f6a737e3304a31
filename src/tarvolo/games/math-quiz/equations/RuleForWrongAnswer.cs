namespace Tarvolo.Games.MathQuiz;

/// <summary>How far a wrong answer may lie from the right one, in percent of it, by the operator applied last.</summary>
public sealed class RuleForWrongAnswer
{
    [Limits(0, 1e6)] public float PercentForMinusAndPlus;

    /// <summary>The magnitude of the right answer from which distances may be cut to tens.</summary>
    public float MinValueForRound;

    [Limits(0, 1e6)] public float PercentForMultiply;
    [Limits(0, 1e6)] public float PercentForDivide;
}
