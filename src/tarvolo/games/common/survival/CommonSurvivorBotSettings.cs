namespace Tarvolo.Games;

public abstract class CommonSurvivorBotSettings
{
    /// <summary>By place in the living list, the seconds that a bot may outlive the person. The first is unused.</summary>
    [Limits(0, 1000), MinItems(Seats.Count - 1)] public float[] ForceDieTimingsAfterPlayerDead = [];
}
