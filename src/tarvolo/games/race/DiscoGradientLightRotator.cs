namespace Tarvolo.Games.Race;

/// <summary>Swings its node to and fro.</summary>
/// <param name="boundsOfRotate">The upper and the lower angle, from 0 to 360.</param>
/// <param name="speed">Degrees a second.</param>
internal sealed class DiscoGradientLightRotator(Vector2 boundsOfRotate, float speed) : Component
{
    private bool _moveToLeft;

    protected override void OnLateUpdate()
    {
        Node.LocalRotation = Maths.Repeat(Node.LocalRotation + (_moveToLeft ? -speed : speed) * Time.Delta, 360f);
        _moveToLeft = Node.LocalRotation >= (_moveToLeft ? boundsOfRotate.Y : boundsOfRotate.X);
    }
}
