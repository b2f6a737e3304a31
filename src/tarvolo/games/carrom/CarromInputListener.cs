using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

/// <summary>A drag may begin anywhere on the board, which leaves the sliders to themselves.</summary>
internal sealed class CarromInputListener(CarromSettings settings, Camera camera, Collider clickZone)
    : ShotInputListener(settings)
{
    private const float ClickZoneReach = 0.1f;

    protected override bool TryBeginAt(Vector2 screenPoint) =>
        clickZone.DistanceTo(camera.ScreenToWorld(screenPoint)) < ClickZoneReach;
}
