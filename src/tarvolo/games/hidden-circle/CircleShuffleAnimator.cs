/*
 * Swaps two circles on screen and leaves the list's order to the caller. ShuffleCircles takes each
 * through two quarter-turns, with a straight slide between them when the pair is far apart.
 * Together runs both movements as routines of this component and waits for both, so stopping its
 * routines halts a swap midway. The speed set at the start drives the turns and the slide alike.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>Carries two circles round their neighbours into each other's places.</summary>
internal sealed class CircleShuffleAnimator : Component
{
    /// <summary>A curve can dip to nothing between its keys, and a swap has to end.</summary>
    public const float SlowestSpeed = 50f;

    private const float QuarterTurn = 90f;
    private const int WidestClosePair = 2;
    private const float CreepBelow = 0.05f;
    private const float SlowestCreep = 0.01f;

    private HiddenCircleSettings _settings = null!;
    private float _moveSpeed;

    /// <summary>The two circles on their way, the upper one first.</summary>
    public (GameCircle First, GameCircle Second)? Pair { get; private set; }

    /// <summary>
    /// The speed is in degrees on a circle of radius 1, so 90 gives 1.57 units per second.
    /// </summary>
    public float UnitsPerSecond => _moveSpeed * Maths.ToRadians;

    public void SetSettings(HiddenCircleSettings settings) => _settings = settings;

    /// <summary>
    /// Expects first to be less than second; the far test and the choice of neighbours rest on it.
    /// </summary>
    public IEnumerable<Wait> ShuffleCircles(float speed, IReadOnlyList<GameCircle> circles, int first, int second)
    {
        _moveSpeed = MathF.Max(speed, SlowestSpeed);
        Pair = (circles[first], circles[second]);
        var (one, other) = (circles[first].Node, circles[second].Node);
        var (oneStart, otherStart) = (one.Position, other.Position);
        // Positions 0 and 4 turn round 1 and 3; positions 0 and 2 both turn round their midpoint.
        var isFar = second - first > WidestClosePair;
        var middle = (oneStart + otherStart) / 2f;
        var nearOne = isFar ? circles[first + 1].Node.Position : middle;
        var nearOther = isFar ? circles[second - 1].Node.Position : middle;

        yield return Together(
            RotateObjectAnimated(nearOne, one, Easy.Upward), RotateObjectAnimated(nearOther, other, Easy.Upward));
        if (isFar)
            yield return Together(Slide(one, nearOther.Y), Slide(other, nearOne.Y));
        // Both go on turning the same way, now round the other's centre, and the last assignment
        // sets them exactly on the swapped places.
        yield return Together(
            RotateObjectAnimated(nearOther, one, Easy.Downward), RotateObjectAnimated(nearOne, other, Easy.Downward));
        (one.Position, other.Position) = (otherStart, oneStart);
        Pair = null;
    }

    private Wait Together(IEnumerable<Wait> one, IEnumerable<Wait> other)
    {
        var (first, second) = (Run(one), Run(other));
        return Wait.Until(() => !first.IsRunning && !second.IsRunning);
    }

    private IEnumerable<Wait> RotateObjectAnimated(Vector2 centre, Node circle, Easy easy)
    {
        var arm = circle.Position - centre;
        // Dividing by the arm keeps the pace along the path equal for any radius; the circle must
        // not lie on its centre, where the arm is zero.
        var angularSpeed = _moveSpeed / arm.Length();
        var angle = 0f;
        while (true)
        {
            var share = angle / QuarterTurn;
            var ease = _settings.EaseCurve.AtShare(easy == Easy.Upward ? share : 1f - share);
            // The curve brakes only near zero: 0.3 gives full pace, 0.03 gives 0.03, and 0 gives
            // 0.01, so the turn still gets to its end.
            var pace = MathF.Abs(ease) > CreepBelow ? 1f : MathF.Max(ease, SlowestCreep);
            angle = MathF.Min(angle + angularSpeed * Time.Delta * pace, QuarterTurn);
            circle.Position = centre + arm.Rotated(angle);
            if (angle >= QuarterTurn)
                yield break;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Slide(Node circle, float y)
    {
        var target = circle.Position with { Y = y };
        for (var position = circle.Position; ;)
        {
            circle.Position = position = position.MovedTowards(target, UnitsPerSecond * Time.Delta);
            if (position == target)
                yield break;
            yield return Wait.Frame;
        }
    }
}
