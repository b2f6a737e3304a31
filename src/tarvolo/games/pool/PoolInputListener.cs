using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

/// <summary>A drag may begin anywhere but at the very edge of the screen.</summary>
internal sealed class PoolInputListener(PoolSettings settings) : ShotInputListener(settings)
{
    private const float PixelsForIgnoreStartTouch = 50f;

    protected override bool TryBeginAt(Vector2 screenPoint) =>
        Vector2.Min(screenPoint, Display.Size - screenPoint)
            is { X: > PixelsForIgnoreStartTouch, Y: > PixelsForIgnoreStartTouch };
}
