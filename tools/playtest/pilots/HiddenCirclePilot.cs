/*
 * Tracks which circle the pilot believes holds the diamond, then presses until its selection is
 * that circle. Step keeps the belief: a visible diamond sets it, and each finished swap may pass
 * it to the partner by mistake. Play only reads the belief, once the game waits for a choice.
 * FindFault checks the circles apart from all this.
 */
using Tarvolo.Games.HiddenCircle;
using GameState = Tarvolo.Games.HiddenCircle.HiddenCircleGameCoreLogic.GameState;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Follows the token that last showed the diamond; the quicker a swap, the likelier it mixes up the pair.</summary>
[Plays(GameType.HiddenCircle)]
internal sealed class HiddenCirclePilot : Pilot<HiddenCircleGameCoreLogic>
{
    // In units a second: nothing is lost at the first speed, and at the second it is a toss-up.
    private const float EasySpeed = 15f, BlurSpeed = 75f;
    private const float Tolerance = 0.001f;

    private GameCircle? _believed;
    private GameCircle? _swappedWith;
    /// <summary>
    /// The top speed seen during the current swap of the believed circle; reset when that swap
    /// ends.
    /// </summary>
    private float _fastest;

    public override bool IsWorthAPicture =>
        Logic is { State: GameState.ShowResults, KeyCircle.Look: { ShowsDiamond: true, ChipAnimator.IsPlaying: false } };

    public override string? FindFault()
    {
        // Circles are between places during a swap, so the resting check below applies only
        // without a pair.
        if (Logic.CircleShuffleAnimator.Pair is not null)
            return Logic.KeyCircle.Look.ShowsDiamond ? "the diamond shows during a swap" : null;
        for (var i = 0; i < Logic.Circles.Count; i++)
        {
            if (Logic.Circles[i].Node.Position.DistanceTo(HiddenCircleScene.PlaceOf(i)) > Tolerance)
                return $"circle {i} rests out of its place";
        }
        return null;
    }

    protected override void Step()
    {
        if (Logic.KeyCircle is { Look.ShowsDiamond: true } shown)
            _believed = shown;
        if (_believed is null)
            return;

        // The partner of the believed circle, or null when no swap runs or the swap concerns two
        // others.
        var other = Logic.CircleShuffleAnimator.Pair switch
        {
            var (first, second) when first == _believed => second,
            var (first, second) when second == _believed => first,
            _ => null,
        };
        // A changed partner means the old swap is over, even when the next one starts with no idle
        // frame between.
        if (_swappedWith is not null && other != _swappedWith)
        {
            // Halved so that the chance tops out at one in two: a top speed of 45 lies midway from
            // 15 to 75 and gives 0.25. After a mix-up, other still belongs to the old belief, so
            // it is cleared and worked out afresh in the next step.
            if (Random.Chance(Maths.InverseLerp(EasySpeed, BlurSpeed, _fastest) / 2f))
                (_believed, other) = (_swappedWith, null);
            _fastest = 0f;
        }
        else if (_swappedWith is not null)
        {
            _fastest = MathF.Max(_fastest, Logic.CircleShuffleAnimator.UnitsPerSecond);
        }
        _swappedWith = other;
    }

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Logic.State == GameState.WaitChoose);
            yield return Think(0.4f, 1.1f);
            while (Logic.State == GameState.WaitChoose)
            {
                // The selection is read again after each pause, so the presses stop once it
                // matches.
                if (Logic.Circles[Logic.Selections[Seat.Index]] != _believed)
                    yield return Hands.TapButton();
                yield return Think(0.15f, 0.4f);
            }
        }
    }
}
