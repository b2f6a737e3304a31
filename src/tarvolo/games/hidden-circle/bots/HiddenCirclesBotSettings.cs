namespace Tarvolo.Games.HiddenCircle;

public sealed class HiddenCirclesBotSettings
{
    /// <summary>Over the rounds.</summary>
    [Limits(0, 1)] public Curve ChanceToSelectCorrectCirlce = new();

    /// <summary>Seconds between two presses.</summary>
    [Limits(0, 10)] public float MinDelayToChange;

    [Limits(0, 10)] public float MaxDelayToChange;
}
