namespace Tarvolo.Games.Race.Bots;

/// <summary>One way round the track, as a chain of checkpoints.</summary>
internal interface IRaceWayLine
{
    Vector2 GetPointForMove(int checkpoint, Vector2 carPosition);

    /// <summary>The checkpoint after this one if the car has arrived, else the same.</summary>
    int GetNextCheckPoint(int checkpoint, Vector2 carPosition);

    int GetPointsCount();
}
