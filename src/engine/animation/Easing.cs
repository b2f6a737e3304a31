/*
 * Computes each Ease with a short formula, after pinning progress to 0 at the start and 1 at the
 * end; Smooth is the fallback arm, and Step stays at 0 until the end.
 */
namespace Tarvolo.Engine;

public static class Easing
{
    /// <summary>
    /// Sets how far Windup dips below 0 and Overshoot, its mirror image, rises above 1: halfway
    /// they give -0.1125 and 1.1125.
    /// </summary>
    private const float Excess = 1.9f;

    /// <summary>Maps 0..1 onto a progress that starts at 0 and ends at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.Windup => t * t * ((Excess + 1f) * t - Excess),
        Ease.Overshoot => 1f - Ease.Windup.At(1f - t),
        Ease.Bounce => 1f - MathF.Abs(MathF.Cos(t * t * MathF.PI * 2.5f)) * (1f - t) * (1f - t * t),
        Ease.Spring => 1f - MathF.Cos(t * MathF.PI * 4.5f) * (1f - t) * (1f - t) * (1f - t),
        Ease.Step => 0f,
        _ => t * t * (3f - 2f * t),
    };
}
