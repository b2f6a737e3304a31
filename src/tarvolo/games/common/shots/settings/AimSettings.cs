namespace Tarvolo.Games.Shots;

public class AimSettings
{
    /// <summary>How far ahead the first contact is looked for, from no force to full force.</summary>
    [Limits(0, 1e4)] public Vector2 HelpCircleCheckDistance;

    [Limits(0, 1e4)] public float IndicatorsTeleportDistance;

    /// <summary>In teleport distances a second.</summary>
    [Limits(0, 1e6)] public float IndicatorsMoveSpeed;
}
