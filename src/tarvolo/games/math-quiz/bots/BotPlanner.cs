namespace Tarvolo.Games.MathQuiz.Bots;

/// <summary>Decides for a round when each bot answers, and which of them, if any, is right.</summary>
internal static class BotPlanner
{
    private const int MostRedraws = 20;

    public static void Plan(IEnumerable<IMathQuizBot> bots, MathQuizSettings.BotSettings level, int answer)
    {
        var (curves, magnitude) = (level.MinMaxCurveTimeToAnswerFirstBot, Math.Abs(answer));
        var range = new Vector2(curves.Lower.Evaluate(magnitude), curves.Upper.Evaluate(magnitude));
        var delay = Rng.Rules.Within(range);
        var order = bots.ToList();
        Rng.Rules.Shuffle(order);

        List<float> given = [];
        var isOneRight = false;
        foreach (var bot in order)
        {
            var isRight = !isOneRight && Rng.Rules.Range(0f, 100f) < level.ChanceForCorrectAnswer;
            isOneRight |= isRight;
            given.Add(Unlike(given, delay, range));
            bot.UpdateData(given[^1], isRight);
            delay = given[^1] + level.DelayBetweenBotAnswer;
        }
    }

    private static float Unlike(List<float> given, float delay, Vector2 range)
    {
        for (var redraw = 0; redraw < MostRedraws && given.Contains(delay); redraw++)
            delay = Rng.Rules.Within(range);

        // A range of no width has only the one delay to draw.
        return given.Contains(delay) ? given.Max() + Time.LongestFrame : delay;
    }
}
