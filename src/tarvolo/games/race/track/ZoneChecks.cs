namespace Tarvolo.Games.Race;

internal static class ZoneChecks
{
    private const float Tolerance = 0.01f;

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public static bool Holds(this Collider zone, Vector2 point) => zone.DistanceTo(point) <= Tolerance;
}
