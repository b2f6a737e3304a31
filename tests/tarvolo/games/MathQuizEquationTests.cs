/*
 * Checks the equations and wrong answers that the quiz draws, partly over large random samples and
 * partly on fixed numbers given to Compose. The constructor boots and fetches the settings, and
 * xUnit builds a new instance for each test, so every test boots anew before it changes _settings.
 * Generate builds its generator from those settings at the time of the call.
 */
using System.Data;
using Tarvolo.Games.MathQuiz;
using static Tarvolo.Games.MathQuiz.MathQuizMathematicalEquationGenerator.MathOperators;

namespace Tarvolo.Tests;

public sealed class MathQuizEquationTests : GameTest
{
    private readonly MathQuizSettings _settings;

    public MathQuizEquationTests()
    {
        Boot();
        _settings = Data.SettingsData.ResolveSettings<MathQuizSettings>();
    }

    [Fact]
    public void The_shown_text_works_out_to_the_right_answer_and_to_no_wrong_one()
    {
        // It divides without cutting off and yields no number for a divisor of 0.
        using var calculator = new DataTable();
        var equations = Generate(20_000);

        foreach (var (text, answer, wrong) in equations)
        {
            // Compute follows operator precedence and returns differing number types, hence the
            // conversion before comparing.
            Assert.Equal(answer, Convert.ToDouble(calculator.Compute(text, null)));
            Assert.True(answer >= 0, text);
            Assert.DoesNotContain(answer, wrong);
            // Two equal wrong answers are let through only when the right answer is 0.
            Assert.True(answer == 0 || wrong[0] != wrong[1], text);
        }
        var shapes = equations.Select(equation => string.Concat(equation.MathematicalEquation.Where("+-*/".Contains)));
        // Only the operators of each text are kept, so "2 + 3 * 4" becomes "+*". One operator
        // gives 4 shapes and two give 4 * 4, and the sample is large enough for all 20 to turn up.
        Assert.Equal(4 + 4 * 4, shapes.Distinct().Count());
    }

    [Fact]
    public void Picking_the_middle_value_is_little_better_than_a_toss_of_a_coin()
    {
        // Each wrong answer falls on either side, so the right one lies between them at least half the time.
        var share = Generate(5_000).Average(equation =>
            equation.WrongAnswers.Count(wrong => wrong < equation.CorrectAnswer) == 1 ? 1f : 0f);

        // Two fair, independent sides put the right answer in the middle in 2 of 4 cases. Over
        // 5,000 draws chance moves that share by about 0.007, so the lower bound leaves ample
        // room.
        Assert.InRange(share, 0.45f, 0.59f);
    }

    [Fact]
    public void Drawn_numbers_become_exact_divisions_and_precedence_holds()
    {
        var generator = new MathQuizMathematicalEquationGenerator(_settings);
        // For divisions the first number is the result and the others are divisors, so 6 and 4
        // become 24 / 4, and 2, 3, 4 become 24 / 3 / 4. A divisor of 0 gives 0 / 0 with the answer
        // 0.
        MathQuizMathematicalEquation[] equations =
        [
            generator.Compose([Divide], [6, 4]),
            generator.Compose([Divide, Divide], [2, 3, 4]),
            generator.Compose([Plus, Multiply], [2, 3, 4]),
            generator.Compose([Divide], [6, 0]),
        ];

        Assert.Equal(
            ["24 / 4 = 6", "24 / 3 / 4 = 2", "2 + 3 * 4 = 14", "0 / 0 = 0"],
            equations.Select(equation => $"{equation.MathematicalEquation} = {equation.CorrectAnswer}"));
    }

    [Fact]
    public void The_operator_applied_last_sets_how_far_off_wrong_answers_are()
    {
        _settings.ChanceOfAnswerRounding = 0f;
        _settings.RuleForWrongAnswer = new RuleForWrongAnswer { PercentForMinusAndPlus = 1f, PercentForMultiply = 100f };

        // 20 + 10 * 8 is 100. The plus is applied last although it stands first, so its 1 percent
        // counts and the wrong answers are 1 away.
        var equation = new MathQuizMathematicalEquationGenerator(_settings).Compose([Plus, Multiply], [20, 10, 8]);

        Assert.Equal([99, 101], equation.WrongAnswers.Order());
    }

    [Theory]
    [InlineData(0, 0f, 1)]
    [InlineData(1, 0f, 1)]
    [InlineData(10, 100f, 10)]
    [InlineData(-7, 100f, 10)]
    public void Settings_that_leave_nothing_to_draw_still_give_two_wrong_answers(int answer, float chanceOfRounding, int step)
    {
        (_settings.MinDiffValueOfWrongAnswer, _settings.MaxDiffValueForZeroAnswer) = (0, 0);
        (_settings.ChanceOfAnswerRounding, _settings.RuleForWrongAnswer.MinValueForRound) = (chanceOfRounding, 0f);

        for (var i = 0; i < 20; i++)
        {
            var wrong = new WrongAnswers(_settings).Draw(answer, largestPercent: 1f);
            Assert.Equal(3, wrong.Append(answer).Distinct().Count());
            // With rounding on, wrong answers lie whole tens away, such as 3 or -17 for -7. The
            // remainder is 0 on both sides of the answer.
            Assert.All(wrong, value => Assert.Equal(0, (value - answer) % step));
        }
    }

    [Fact]
    public void An_answer_that_is_always_negative_is_used_in_the_end_with_one_warning()
    {
        // Only minus can be drawn and the curve yields only 3, so every attempt is 3 - 3 - 3 and a
        // retry cannot help.
        _settings.ChanceOfOperators = new ChanceOfOperator { Minus = 1f };
        (_settings.ChanceOfTwoOperators, _settings.PossibleValuesCurveMinus) = (100f, Curve.Through((3f, 1f)));
        List<LogEntry> log = [];

        Log.Written += log.Add;
        var equation = Generate(1).Single();
        // Both uses of log.Add make equal delegates, so this removes the handler that was added
        // above.
        Log.Written -= log.Add;

        Assert.Equal(("3 - 3 - 3", -3), (equation.MathematicalEquation, equation.CorrectAnswer));
        Assert.Single(log, entry => entry.Message.StartsWith("More than 100 iterations"));
    }

    private List<MathQuizMathematicalEquation> Generate(int count)
    {
        var generator = new MathQuizMathematicalEquationGenerator(_settings);
        return [.. Enumerable.Range(0, count).Select(_ => generator.GenerateMathematicalEquation())];
    }
}
