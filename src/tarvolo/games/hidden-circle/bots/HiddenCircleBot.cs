/*
 * Plays the choosing part of a round for a bot seat. UpdateGameData picks the target and resets
 * the clocks, so it has to run before the round's first Update; each Update then presses, at
 * random intervals, until the selected circle is the target. The target is held as an object, not
 * an index, so it stays right when the shuffle reorders the list.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>Settles on a circle before the shuffle, and afterwards presses until its arrow is there.</summary>
/// <param name="circles">The game's own list, which the shuffle keeps in position order.</param>
internal sealed class HiddenCircleBot(
    HiddenCirclesBotSettings settings, IReadOnlyList<GameCircle> circles, int maxRounds, float durationSelectRound, Action press)
    : IHiddenCircleBot
{
    private GameCircle? _targetSelectCircle;
    private float _delayBeforeNextCircle;
    private float _timeRoundRemaining;
    private float _timeCount;

    public void UpdateGameData(int round, GameCircle keyCircle)
    {
        (_delayBeforeNextCircle, _timeCount, _timeRoundRemaining) = (0f, 0f, durationSelectRound);
        // The cast keeps the division fractional: round 2 of 8 reads the curve at 0.25, not at 0.
        var chance = settings.ChanceToSelectCorrectCirlce.AtShare((float)round / maxRounds);
        _targetSelectCircle = Rng.Rules.Chance(chance)
            ? keyCircle
            : circles.Where(circle => circle != keyCircle).ToList().PickRandom();
    }

    public void Update(float deltaTime, int selection)
    {
        if (circles[selection] == _targetSelectCircle)
            return;
        // Runs down only on frames when the arrow is off the target.
        _timeRoundRemaining -= deltaTime;
        _timeCount += deltaTime;
        // Time to pass every circle at the shortest delay: 0.3 s and five circles give 1.5 s. With
        // less than that left, the next delay is the minimum.
        var quickestLap = settings.MinDelayToChange * circles.Count;
        if (_delayBeforeNextCircle > _timeCount && _delayBeforeNextCircle < quickestLap)
            return;

        _timeCount = 0f;
        _delayBeforeNextCircle = _timeRoundRemaining >= quickestLap
            ? Rng.Rules.Range(settings.MinDelayToChange, settings.MaxDelayToChange)
            : settings.MinDelayToChange;
        press();
    }
}
