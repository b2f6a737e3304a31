namespace Tarvolo.Games.MathQuiz;

/// <summary>Times are seconds and chances percent.</summary>
public sealed class MathQuizSettings : GameSettings<MathQuizSettings.BotSettings>, ICheckedSettings
{
    /// <summary>The product of three such operands still fits an integer.</summary>
    private const int LargestOperand = 1000;

    // Chances beyond 0..100 only make a draw certain or impossible.
    public float ChanceOfTwoOperators;

    /// <summary>That the wrong answers lie whole tens from the right one, so that the last digit tells nothing.</summary>
    public float ChanceOfAnswerRounding;

    public ChanceOfOperator ChanceOfOperators = new();
    public RuleForWrongAnswer RuleForWrongAnswer = new();

    // The weight of each operand; the first and last keys bound the operands.
    [Limits(0, 1e6)] public Curve PossibleValuesCurvePlus = new();
    [Limits(0, 1e6)] public Curve PossibleValuesCurveMinus = new();
    [Limits(0, 1e6)] public Curve PossibleValuesCurveDivide = new();
    [Limits(0, 1e6)] public Curve PossibleValuesCurveMultiply = new();

    [Limits(0, 1e6)] public int MinDiffValueOfWrongAnswer;
    [Limits(0, 1e6)] public int MaxDiffValueForZeroAnswer;
    public bool CanTheAnswerBeNegative;
    [Limits(0, 1e4)] public float TimeBeforeShowCardsAfterMathematicalEquation;
    [Limits(0, 1e4)] public float TimeOfShowCorrectAnswer;
    [Limits(0, 1e4)] public float DelayBeforeStartNextRound;
    [Limits(0, 1e4)] public float PauseBeforeStartGame;

    [Limits(1, 1000)] public int RoundsToWin { get; private set; }

    public IEnumerable<string> FindFaults()
    {
        (string Name, Curve Curve)[] curves =
        [
            (nameof(PossibleValuesCurvePlus), PossibleValuesCurvePlus),
            (nameof(PossibleValuesCurveMinus), PossibleValuesCurveMinus),
            (nameof(PossibleValuesCurveDivide), PossibleValuesCurveDivide),
            (nameof(PossibleValuesCurveMultiply), PossibleValuesCurveMultiply),
        ];
        var tooLarge = curves.Where(entry => entry.Curve.Keys.Any(key => Math.Abs((double)key.Time) > LargestOperand)).ToList();
        foreach (var (name, _) in tooLarge)
            yield return $"{name} holds an operand beyond {LargestOperand}";
        var operand = curves.SelectMany(entry => entry.Curve.Keys).Max(key => Math.Abs((double)key.Time));
        if (tooLarge.Count == 0 && LargestWrongAnswer(Math.Pow(operand, 3)) > int.MaxValue)
        {
            yield return $"{nameof(RuleForWrongAnswer)} and {nameof(MinDiffValueOfWrongAnswer)} put a wrong answer "
                + "beyond the largest integer";
        }
    }

    /// <summary>A dividend is shown as the product of its quotient and divisor, so no number exceeds three operands.</summary>
    private double LargestWrongAnswer(double answer)
    {
        var rule = RuleForWrongAnswer;
        var percent = Math.Max(rule.PercentForMinusAndPlus, Math.Max(rule.PercentForMultiply, rule.PercentForDivide));
        return answer + Math.Max(answer * percent / 100.0, Math.Abs(MinDiffValueOfWrongAnswer));
    }

    public sealed class BotSettings
    {
        /// <summary>From the cards' appearance to the first bot's answer, over the magnitude of the right answer.</summary>
        public CurvePair MinMaxCurveTimeToAnswerFirstBot = new();

        public float ChanceForCorrectAnswer;
        [Limits(0, 1e4)] public float DelayBetweenBotAnswer;
    }

    public sealed class CurvePair
    {
        [Limits(0, 1e4)] public Curve Lower = new();
        [Limits(0, 1e4)] public Curve Upper = new();
    }
}
