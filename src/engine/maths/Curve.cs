/*
 * Evaluates a piecewise cubic through keys that the constructor copies and sorts by time. Evaluate
 * picks the segment around the time and Between blends its two ends.
 */
using Newtonsoft.Json;

namespace Tarvolo.Engine;

/// <summary>
/// A tuning curve that holds its end values. In JSON it is a list of <c>[time, value]</c> or
/// <c>[time, value, inTangent, outTangent]</c>.
/// </summary>
[JsonConverter(typeof(CurveConverter))]
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;
        // Negated so that a NaN time also lands here.
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            // The strict test means the segment's start is not after the time, so its span is
            // above zero even where two keys share a time.
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;
        // Each tangent counts as its excess over the straight rise, so a missing one adds nothing.
        // From (0, 0) to (1, 1) with flat tangents both are -1, and t = 0.25 gives 0.156.
        var leaving = from.OutTangent * span - rise ?? 0f;
        var arriving = to.InTangent * span - rise ?? 0f;
        return from.Value + rise * t + t * (1f - t) * (leaving * (1f - t) - arriving * t);
    }
}
