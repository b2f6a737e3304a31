namespace Tarvolo.Games.Shots;

/// <summary>How bots of every level are seen to take aim. Each vector is a range to draw from.</summary>
public class CommonBotSettings
{
    /// <summary>Degrees; any angle will do.</summary>
    public Vector2 PreKickAngle;

    [Limits(0, 1e4)] public Vector2 DelayBeforeAiming;
    [Limits(0, 1e4)] public Vector2 DelayBeforeKick;

    /// <summary>
    /// The sweep from the rough aim (0) to the planned one (1), by the share of the aiming time. Both curves are held to 0..1
    /// where they are read.
    /// </summary>
    public Curve AngleAiming = null!;

    public Curve ForceAiming = null!;
}
