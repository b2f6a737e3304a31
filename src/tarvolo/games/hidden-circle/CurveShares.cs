namespace Tarvolo.Games.HiddenCircle;

internal static class CurveShares
{
    /// <summary>The value at a share of the way from time 0 to the last key.</summary>
    public static float AtShare(this Curve curve, float share) => curve.Evaluate(curve.Keys[^1].Time * share);
}
