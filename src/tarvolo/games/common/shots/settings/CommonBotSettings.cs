namespace Tarvolo.Games.Shots;

/// <summary>How bots of every level are seen to take aim. Each vector is a range to draw from.</summary>
public class CommonBotSettings
{
    [Limits(0, 90)] public Vector2 PreKickAngle;
    [Limits(0, 10)] public Vector2 DelayBeforeAiming;
    [Limits(0, 10)] public Vector2 DelayBeforeKick;

    /// <summary>The sweep from the rough aim (0) to the planned one (1), by the share of the aiming time.</summary>
    [Limits(-1, 2)] public Curve AngleAiming = null!;

    [Limits(-1, 2)] public Curve ForceAiming = null!;
}
