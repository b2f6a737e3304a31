namespace Tarvolo.Games;

/// <summary>A seat's figure in a game that the last one alive wins.</summary>
public abstract class Survivor(Seat seat) : Component
{
    public Seat Seat => seat;
    public int PlayerId => seat.Id;

    /// <summary>Not before the countdown has ended.</summary>
    public bool IsAlive { get; protected set; }

    /// <summary>Where the eye finds the figure.</summary>
    public abstract Vector2 ShownPosition { get; }

    public abstract void MarkAsAlive();
}
