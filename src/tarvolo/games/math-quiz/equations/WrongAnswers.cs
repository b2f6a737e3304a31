namespace Tarvolo.Games.MathQuiz;

/// <summary>Makes the two plausible wrong answers that go with a right one.</summary>
internal sealed class WrongAnswers(MathQuizSettings settings)
{
    private const int MostDraws = 100;
    private const int RoundingStep = 10;
    private const float SmallestPercent = 0.1f;

    /// <param name="largestPercent">The largest distance, in percent of the answer's magnitude.</param>
    public int[] Draw(int answer, float largestPercent)
    {
        if (answer == 0)
        {
            var aroundZero = Candidates(answer, step: 1, DrawDistanceFromZero).Where(candidate => candidate != 0);
            return [.. aroundZero.Take(2)];
        }

        var isRounded = settings.ChanceOfAnswerRounding >= Rng.Rules.Range(1, 101)
            && Math.Abs(answer) >= settings.RuleForWrongAnswer.MinValueForRound;
        var step = isRounded ? RoundingStep : 1;
        var candidates = Candidates(answer, step, () => DrawDistance(answer, largestPercent) / step * step)
            .Where(candidate => candidate != answer);
        var first = candidates.First(candidate => candidate != 0);
        return [first, candidates.First(candidate => candidate != first)];
    }

    /// <summary>Random candidates, then the answer's neighbours: some settings leave nothing acceptable to draw.</summary>
    private static IEnumerable<int> Candidates(int answer, int step, Func<int> drawDistance)
    {
        for (var draw = 0; draw < MostDraws; draw++)
            yield return answer + drawDistance();

        // Either side first, or the fallback would always put the right answer in the same rank.
        for (var distance = step * DrawSign(); ; distance += step * Math.Sign(distance))
            yield return answer + distance;
    }

    private static int DrawSign() => Rng.Rules.Chance(0.5f) ? 1 : -1;

    private int DrawDistanceFromZero() =>
        Rng.Rules.Range(-settings.MaxDiffValueForZeroAnswer, settings.MaxDiffValueForZeroAnswer + 1);

    private int DrawDistance(int answer, float largestPercent)
    {
        var distance = Rng.Rules.Range(SmallestPercent, largestPercent) / 100f * Math.Abs(answer);
        return (int)MathF.Max(distance, settings.MinDiffValueOfWrongAnswer) * DrawSign();
    }
}
