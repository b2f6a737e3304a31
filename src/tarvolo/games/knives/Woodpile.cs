/*
 * Holds the table of woods and builds them under one node. Each rhythm is a curve of factors over
 * one cycle, which a wood multiplies by its speed; a negative factor turns it backwards. The
 * curves end on the value they began with, so the speed does not jump when a cycle starts again.
 */
namespace Tarvolo.Games.Knives;

/// <summary>Every wood of the booth: its timber, the knives it comes with and the rhythm of its turning.</summary>
internal static class Woodpile
{
    private static readonly Curve Steady = Curve.Constant(1f);
    private static readonly Curve Breathing = Smooth((0f, 1f), (0.5f, 0.5f), (1f, 1f));
    /// <summary>
    /// At 135 degrees a second and a cycle of 3.2 seconds, it turns fully for 1.76 seconds, then
    /// slows and stands still for 0.32.
    /// </summary>
    private static readonly Curve StopAndGo = Smooth((0f, 1f), (0.55f, 1f), (0.72f, 0f), (0.82f, 0f), (1f, 1f));
    /// <summary>
    /// A speed of -125 becomes 112.5 the other way while the factor is -0.9.
    /// </summary>
    private static readonly Curve Pendulum = Smooth((0f, 1f), (0.38f, 1f), (0.56f, -0.9f), (0.82f, -0.9f), (1f, 1f));
    private static readonly Curve Sprints = Smooth((0f, 0.4f), (0.45f, 0.4f), (0.62f, 1f), (0.8f, 1f), (1f, 0.4f));
    private static readonly Curve Ratchet = Smooth((0f, 0.15f), (0.5f, 1f), (1f, 0.15f));
    private static readonly Curve Stumble = Smooth((0f, 1f), (0.6f, 1f), (0.78f, -0.55f), (1f, 1f));

    /// <summary>Gentle ones, to find the aim on.</summary>
    public static Wood[] AddStartWoods(Node pile) =>
    [
        Add(pile, 1, Timber.Oak, speed: 95f, Steady, cycle: 1f, knives: [90f]),
        Add(pile, 2, Timber.Birch, speed: -100f, Steady, cycle: 1f, knives: [70f, 250f]),
        Add(pile, 3, Timber.Oak, speed: -120f, Breathing, cycle: 4f, knives: [180f]),
    ];

    /// <summary>
    /// With one start wood and these eight, a game of up to nine woods repeats none. The ids run on
    /// from the start woods and must stay unique, since analytics tells woods apart by them.
    /// </summary>
    public static Wood[] AddLaterWoods(Node pile) =>
    [
        Add(pile, 4, Timber.Cedar, speed: 135f, StopAndGo, cycle: 3.2f, knives: [30f, 150f, 270f]),
        Add(pile, 5, Timber.Mossy, speed: -125f, Pendulum, cycle: 6f, knives: [45f, 135f, 225f, 315f]),
        Add(pile, 6, Timber.Painted, speed: 185f, Sprints, cycle: 3.4f, knives: [20f, 200f]),
        Add(pile, 7, Timber.Birch, speed: 170f, Ratchet, cycle: 1.3f, knives: [60f, 80f, 240f, 260f]),
        Add(pile, 8, Timber.Cedar, speed: -130f, Stumble, cycle: 3.6f, knives: [100f, 120f, 140f]),
        Add(pile, 9, Timber.Painted, speed: -150f, Steady, cycle: 1f, knives: [10f, 130f, 250f]),
        Add(pile, 10, Timber.Mossy, speed: 80f, Steady, cycle: 1f, knives: [15f, 75f, 135f, 195f, 255f, 315f]),
        Add(pile, 11, Timber.Oak, speed: 150f, Breathing, cycle: 2.6f, knives: [36f, 108f, 180f, 252f, 324f]),
    ];

    private static Wood Add(Node pile, int id, Timber timber, float speed, Curve rhythm, float cycle, float[] knives)
    {
        var node = pile.Add($"Wood{id}");
        return node.Attach(new Wood(node, timber, knives)
        {
            AnalyticId = id,
            RotationSpeed = speed,
            RotationCurve = rhythm,
            RotationCurveCycleDuration = cycle,
        });
    }

    /// <summary>
    /// Flat tangents ease each change in and out and keep the stretch between two equal values
    /// level. Points go in order of time, from 0 to 1.
    /// </summary>
    private static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value, InTangent: 0f, OutTangent: 0f))]);
}
