/*
 * Turns its node at a steady rate, with the angle kept below a full turn.
 */
namespace Core.Layout;

public sealed class RotateController(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation + degreesPerSecond * Time.Delta) % 360f;
}
