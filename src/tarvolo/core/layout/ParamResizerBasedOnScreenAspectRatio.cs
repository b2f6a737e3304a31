/*
 * Turns the view's width over height into one value and hands it to SetDependentParam, on creation
 * and after each resize.
 */
namespace Core.Layout;

/// <summary>Blends three authored values by the shape of the view, again whenever the window changes.</summary>
public abstract class ParamResizerBasedOnScreenAspectRatio(float longestScreenValue, float defaultValue, float quadScreenValue)
    : Component, IParameterResizer
{
    public const float LongestAspect = 0.416f;
    public const float DefaultAspect = 0.5625f;
    public const float QuadAspect = 0.75f;
    public const float DefaultToLongestDelta = DefaultAspect - LongestAspect;
    public const float DefaultToQuadDelta = QuadAspect - DefaultAspect;

    /// <summary>
    /// With no main camera the 9:16 shape is assumed, which yields defaultValue.
    /// </summary>
    protected static float CurrentAspect => Camera.Main is null ? DefaultAspect : Display.Aspect;

    /// <summary>
    /// An aspect of 0.65625 lies halfway from 0.5625 to 0.75, so the result is midway between
    /// defaultValue and quadScreenValue; beyond either end the outer value holds.
    /// </summary>
    public virtual void ApplyParam() => SetDependentParam(CurrentAspect > DefaultAspect
        ? Maths.Lerp(defaultValue, quadScreenValue, (CurrentAspect - DefaultAspect) / DefaultToQuadDelta)
        : Maths.Lerp(longestScreenValue, defaultValue, (CurrentAspect - LongestAspect) / DefaultToLongestDelta));

    protected abstract void SetDependentParam(float newValue);

    protected override void OnCreated() => ApplyParam();

    protected override void OnDisplayResized() => ApplyParam();
}
