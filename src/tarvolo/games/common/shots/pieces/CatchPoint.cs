namespace Tarvolo.Games.Shots;

/// <summary>A pocket, on the node of its trigger.</summary>
/// <param name="botAimingPoints">Points of the world in the pocket's mouth.</param>
public abstract class CatchPoint<TPiece>(IReadOnlyList<Vector2> botAimingPoints) : Component where TPiece : PocketPiece
{
    public event Action<TPiece, CatchPoint<TPiece>>? Caught;

    public IReadOnlyList<Vector2> BotAimingPoints { get; } = botAimingPoints;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<TPiece>() is { CanBeCollected: true } piece)
            Caught?.Invoke(piece, this);
    }
}
