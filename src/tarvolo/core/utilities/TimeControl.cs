namespace Core.Utilities;

public static class TimeControl
{
    public const float TargetFixedDeltaTime = 0.02f;

    /// <summary>The physics step shrinks with the scale, so that slow motion stays smooth.</summary>
    public static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = scale * TargetFixedDeltaTime;
    }
}
