namespace Tarvolo.Games;

public abstract class SurvivorBotSettings
{
    /// <summary>By place in the living list, the game time after which a bot must die.</summary>
    [MinItems(Seats.Count - 1)] public float[] ForceDieTimings = [];
}
