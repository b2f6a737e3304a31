namespace Tarvolo.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>A longer stall counts as this much, so that nothing leaps afterwards.</summary>
    public const float LongestFrame = 0.1f;

    private static double _now;
    private static double _unscaledNow;
    private static double _realNow;
    private static double _unstepped;
    private static float _frameDelta;

    /// <summary>The scaled length of this frame; inside a fixed step, the length of the step.</summary>
    public static float Delta => InFixedStep ? FixedStep : _frameDelta;

    public static float UnscaledDelta { get; private set; }
    public static float Now => (float)_now;
    public static float UnscaledNow => (float)_unscaledNow;

    /// <summary>The frame's length as the host measured it, stalls included: for statistics, never for rules.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The sum of every <see cref="RealDelta"/> so far.</summary>
    public static float RealNow => (float)_realNow;

    public static long Frame { get; private set; }
    public static float Scale { get; set; } = 1f;
    public static float FixedStep { get; set; } = DefaultFixedStep;
    public static bool InFixedStep { get; internal set; }

    /// <summary>How far this frame lies between the last fixed step and the next, 0 to 1.</summary>
    public static float StepFraction => FixedStep > 0f ? Maths.Clamp01((float)(_unstepped / FixedStep)) : 1f;

    internal static void BeginFrame(float elapsed)
    {
        RealDelta = MathF.Max(elapsed, 0f);
        _realNow += RealDelta;
        UnscaledDelta = Math.Clamp(elapsed, 0f, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        _unscaledNow += UnscaledDelta;
        _now += _frameDelta;
        _unstepped += _frameDelta;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (FixedStep <= 0f || _unstepped < FixedStep)
            return false;
        _unstepped -= FixedStep;
        return true;
    }

    internal static void Reset()
    {
        _now = _unscaledNow = _realNow = _unstepped = 0;
        _frameDelta = UnscaledDelta = RealDelta = 0f;
        Frame = 0;
        Scale = 1f;
        FixedStep = DefaultFixedStep;
        InFixedStep = false;
    }
}
