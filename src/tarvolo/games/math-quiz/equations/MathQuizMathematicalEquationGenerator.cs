/*
 * Draws operators and operands from the weights in the settings and turns them into a question
 * with its answers. GenerateMathematicalEquation picks the operators and passes drawn numbers to
 * Compose, which adjusts dividends, evaluates the result, writes the text and asks WrongAnswers
 * for the alternatives. It repeats with new numbers while the answer has an unwanted sign, up to a
 * fixed number of attempts.
 */
using System.Globalization;

namespace Tarvolo.Games.MathQuiz;

/// <summary>Makes equations of one or two operators, whose divisions leave no remainder.</summary>
internal sealed class MathQuizMathematicalEquationGenerator(MathQuizSettings settings)
{
    /// <summary>
    /// One right answer and the two that WrongAnswers draws; MathQuizPlayerInput gives the right
    /// one to the last index.
    /// </summary>
    public const int AnswersCount = 3;

    private const int MostAttempts = 100;

    /// <summary>
    /// Multiplication and division have priority 1 and are applied before plus and minus.
    /// </summary>
    private static readonly int[] PriorityOrder = [1, 0];

    private readonly WrongAnswers _wrongAnswers = new(settings);
    /// <summary>
    /// Filled once per generator, so a curve changed later has no effect on it.
    /// </summary>
    private readonly Dictionary<MathOperators, OperandTable> _operands = new()
    {
        [MathOperators.Plus] = new(settings.PossibleValuesCurvePlus),
        [MathOperators.Minus] = new(settings.PossibleValuesCurveMinus),
        [MathOperators.Divide] = new(settings.PossibleValuesCurveDivide),
        [MathOperators.Multiply] = new(settings.PossibleValuesCurveMultiply),
    };

    public enum MathOperators { Plus, Minus, Divide, Multiply }

    public MathQuizMathematicalEquation GenerateMathematicalEquation()
    {
        // Drawn outside the loop: a rejected equation gets new numbers but keeps its operators.
        MathOperators[] operators = settings.ChanceOfTwoOperators >= Rng.Rules.Range(0f, 100f)
            ? [DrawOperator(), DrawOperator()]
            : [DrawOperator()];
        for (var attempt = 1; ; attempt++)
        {
            // Each number comes from the table of the operator before it, and the first from that
            // of the first operator. Plus and Divide thus draw from Plus, Plus, Divide.
            var equation = Compose(operators, [.. operators.Prepend(operators[0]).Select(before => _operands[before].Draw())]);
            // The last attempt is returned even if its answer is negative.
            if (attempt == MostAttempts)
            {
                Log.Warning("More than 100 iterations of equation generation were performed, "
                    + "and an emergency exit from a potentially infinite loop was made.");
                return equation;
            }
            if (equation.CorrectAnswer >= 0 || settings.CanTheAnswerBeNegative)
                return equation;
        }
    }

    /// <param name="drawn">One more than the operators. A number before a division is its quotient, not its dividend.</param>
    public MathQuizMathematicalEquation Compose(MathOperators[] operators, int[] drawn)
    {
        var shown = MakeDivisionsExact(operators, drawn);
        // Evaluate empties the lists it is given, so it gets copies: the text below still needs
        // both, and the caller reuses the operators.
        var (answer, lastOperator) = Evaluate([.. operators], [.. shown]);
        var text = string.Concat(shown.Select((number, i) =>
            (i == 0 ? "" : TextOf(operators[i - 1])) + number.ToString(CultureInfo.InvariantCulture)));
        return new MathQuizMathematicalEquation(text, answer, _wrongAnswers.Draw(answer, PercentFor(lastOperator)));
    }

    private static int[] MakeDivisionsExact(MathOperators[] operators, int[] drawn)
    {
        int[] shown = [.. drawn];
        // Goes from right to left, so that a dividend can build on the one after it. For two
        // divisions, 2, 3, 4 first becomes 2, 12, 4 and then 24, 12, 4; restoring the middle
        // number gives 24 / 3 / 4, which is 2.
        for (var i = operators.Length - 1; i >= 0; i--)
        {
            if (operators[i] != MathOperators.Divide)
                continue;
            shown[i] = shown[i + 1] * drawn[i];
            if (i + 1 < operators.Length && operators[i + 1] == MathOperators.Divide)
                shown[i + 1] = drawn[i + 1];
        }
        return shown;
    }

    private static (int Answer, MathOperators LastOperator) Evaluate(List<MathOperators> operators, List<int> numbers)
    {
        var last = operators[0];
        foreach (var priority in PriorityOrder)
        {
            // Takes the leftmost operator of this priority, so 10 - 3 - 2 gives 7 and then 5. In 2
            // + 3 * 4 the plus is applied last and so chooses the percentage for the wrong
            // answers.
            while (operators.FindIndex(candidate => OperationPriority(candidate) == priority) is >= 0 and var i)
            {
                last = operators[i];
                numbers[i] = Apply(last, numbers[i], numbers[i + 1]);
                // The result replaces its two operands, which keeps one number more than there are
                // operators.
                numbers.RemoveAt(i + 1);
                operators.RemoveAt(i);
            }
        }
        return (numbers[0], last);
    }

    private static int OperationPriority(MathOperators operation) =>
        operation is MathOperators.Plus or MathOperators.Minus ? 0 : 1;

    /// <summary>
    /// A zero divisor gives 0 instead of an exception.
    /// </summary>
    private static int Apply(MathOperators operation, int left, int right) => operation switch
    {
        MathOperators.Plus => left + right,
        MathOperators.Minus => left - right,
        MathOperators.Multiply => left * right,
        _ => right == 0 ? 0 : left / right,
    };

    private static string TextOf(MathOperators operation) => operation switch
    {
        MathOperators.Plus => " + ",
        MathOperators.Minus => " - ",
        MathOperators.Multiply => " * ",
        _ => " / ",
    };

    private float PercentFor(MathOperators operation) => operation switch
    {
        MathOperators.Multiply => settings.RuleForWrongAnswer.PercentForMultiply,
        MathOperators.Divide => settings.RuleForWrongAnswer.PercentForDivide,
        _ => settings.RuleForWrongAnswer.PercentForMinusAndPlus,
    };

    private MathOperators DrawOperator()
    {
        var chances = settings.ChanceOfOperators;
        // Walks the running sums: with weights 1, 1, 2, 0 a draw of 2.5 lies beyond 1 and 2 but
        // within 4, so it means Multiply.
        var weight = Rng.Rules.Range(0f, chances.SumOfValues);
        if (chances.Plus >= weight)
            return MathOperators.Plus;
        if (chances.Plus + chances.Minus >= weight)
            return MathOperators.Minus;
        return chances.Plus + chances.Minus + chances.Multiply >= weight ? MathOperators.Multiply : MathOperators.Divide;
    }
}
