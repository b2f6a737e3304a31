namespace Tarvolo.Games.HiddenCircle;

public sealed class HiddenCirclesBotSettings
{
    /// <summary>Over the rounds; beyond 0..1 the bot is only always or never right.</summary>
    public Curve ChanceToSelectCorrectCirlce = new();

    /// <summary>Seconds between two presses.</summary>
    [Limits(0, 1e4)] public float MinDelayToChange;

    [Limits(0, 1e4)] public float MaxDelayToChange;
}
