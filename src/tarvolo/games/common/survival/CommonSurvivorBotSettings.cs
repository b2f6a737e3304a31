namespace Tarvolo.Games;

public abstract class CommonSurvivorBotSettings
{
    /// <summary>
    /// By place in the living list, the seconds that a bot may outlive the person. The first is unused. Finite, or a game of
    /// bots that fly well might never end.
    /// </summary>
    [Limits(0, 1e4), MinItems(Seats.Count - 1)] public float[] ForceDieTimingsAfterPlayerDead = [];
}
