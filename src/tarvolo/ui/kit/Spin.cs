/*
 * Sets the angle from the unscaled clock, so no rounding error builds up.
 */
namespace Tarvolo.UI.Kit;

/// <summary>Turns its node steadily.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Node.LocalRotation = Time.UnscaledNow * degreesPerSecond % 360f;
}
