namespace Tarvolo.Games.Race.Bots;

internal sealed class RaceWayLine(RaceWayLine.WayLinePoint[] points) : Component, IRaceWayLine
{
    public Vector2 GetPointForMove(int checkpoint, Vector2 carPosition) =>
        points[checkpoint].DirectionArea?.ClosestPoint(carPosition) ?? points[checkpoint].ArriveCheckZone.Node.Position;

    public int GetNextCheckPoint(int checkpoint, Vector2 carPosition) =>
        points[checkpoint].ArriveCheckZone.Holds(carPosition) ? (checkpoint + 1) % points.Length : checkpoint;

    public int GetPointsCount() => points.Length;

    /// <param name="DirectionArea">The area to aim into; without one, the aim is the zone's middle.</param>
    public sealed record WayLinePoint(Collider ArriveCheckZone, Collider? DirectionArea);
}
