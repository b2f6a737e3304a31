namespace Tarvolo.Games.MathQuiz;

/// <summary>Times are seconds and chances percent.</summary>
public sealed class MathQuizSettings : GameSettings<MathQuizSettings.BotSettings>, ICheckedSettings
{
    /// <summary>The product of three such operands, and a wrong answer twice as large, still fit an integer.</summary>
    private const int LargestOperand = 1000;

    [Limits(0, 100)] public float ChanceOfTwoOperators;

    /// <summary>That the wrong answers lie whole tens from the right one, so that the last digit tells nothing.</summary>
    [Limits(0, 100)] public float ChanceOfAnswerRounding;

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
    [Limits(0, 30)] public float TimeBeforeShowCardsAfterMathematicalEquation;
    [Limits(0, 30)] public float TimeOfShowCorrectAnswer;
    [Limits(0, 30)] public float DelayBeforeStartNextRound;
    [Limits(0, 30)] public float PauseBeforeStartGame;

    [Limits(1, 30)] public int RoundsToWin { get; private set; }

    public IEnumerable<string> FindFaults()
    {
        Curve[] curves =
            [PossibleValuesCurvePlus, PossibleValuesCurveMinus, PossibleValuesCurveDivide, PossibleValuesCurveMultiply];
        if (curves.SelectMany(curve => curve.Keys).Any(key => MathF.Abs(key.Time) > LargestOperand))
            yield return $"an operand lies beyond {LargestOperand}";
    }

    public sealed class BotSettings
    {
        /// <summary>From the cards' appearance to the first bot's answer, over the magnitude of the right answer.</summary>
        public CurvePair MinMaxCurveTimeToAnswerFirstBot = new();

        [Limits(0, 100)] public float ChanceForCorrectAnswer;
        [Limits(0, 30)] public float DelayBetweenBotAnswer;
    }

    public sealed class CurvePair
    {
        [Limits(0, 60)] public Curve Lower = new();
        [Limits(0, 60)] public Curve Upper = new();
    }
}
