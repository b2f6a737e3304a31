/*
 * Answers each round of a quiz after a delay that grows with the equation. Play reads the equation
 * when the round starts, works out when the answer is found, then has Pick choose a right or wrong
 * card by tap or key. It waits for the round to end before it loops. FindFault checks the cards
 * and scores on its own.
 */
using Tarvolo.Games.MathQuiz;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Works the equation out before the cards turn up, takes longer over big numbers, and sometimes slips.</summary>
[Plays(GameType.MathQuiz)]
internal sealed class MathQuizPilot : Pilot<MathQuizCoreLogic>
{
    private const float SlipsPerOperator = 0.08f;
    private const float SecondsPerOperator = 1.3f;
    private const float SecondsPerDigit = 0.2f;

    private MathQuizPlayerInput Desk => Logic.PlayerInput[Seat.Index];

    public override bool IsWorthAPicture => Logic.RoundIsStarted && Desk.Cards[0].Node.Get<Animator>() is { IsPlaying: false };

    public override string? FindFault()
    {
        var answer = Logic.Equation.CorrectAnswer;
        if (Logic.RoundIsStarted && Logic.PlayerInput.Any(desk => desk.Cards.Count(card => card.Text == $"{answer}") != 1))
            return $"A seat does not hold the answer {answer} exactly once.";
        var best = Logic.PlayingSeats.Max(seat => Logic.ScoreOf(seat.Id));
        return best > Logic.Settings.RoundsToWin ? "The game went on after a win." : null;
    }

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Logic.RoundIsStarted);
            var text = Logic.Equation.MathematicalEquation;
            // Counts on a space at each side of an operator: "3 + 4 - 2" has four spaces, so two
            // operators.
            var operators = text.Count(' ') / 2;
            // That example takes 2 * 1.3 + 3 * 0.2 = 3.2 seconds before the error.
            var working = (operators * SecondsPerOperator + text.Count(char.IsDigit) * SecondsPerDigit) * (1f + Error(0.25f));
            var headStart = Logic.Settings.TimeBeforeShowCardsAfterMathematicalEquation;
            // Working time overlaps the wait for the cards: 3.2 seconds with a head start of 2
            // leaves 1.2. The random part is added even when nothing is left.
            var foundAt = Time.Now + MathF.Max(0f, working - headStart) + Random.Range(0.45f, 0.9f);
            // The round may end first, so both this wait and the next line check for it.
            yield return Wait.Until(() => Time.Now >= foundAt || !Logic.RoundIsStarted);
            // The chance of a slip grows with the operators; two give 0.16.
            if (Logic.RoundIsStarted)
                yield return Pick(isRight: !Random.Chance(operators * SlipsPerOperator));
            // Without this wait the loop would answer the same round again.
            yield return Wait.Until(() => !Logic.RoundIsStarted);
        }
    }

    private Wait Pick(bool isRight)
    {
        var card = Desk.Cards.First(card => card.IsCorrectAnswer == isRight);
        return Random.Chance(0.5f) ? Hands.Tap(card) : Hands.TapKey(card.Node.Get<HitArea>()!.Keys[0]);
    }
}
