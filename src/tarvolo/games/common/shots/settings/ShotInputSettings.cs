namespace Tarvolo.Games.Shots;

/// <summary>Drag lengths, as shares of the screen's width.</summary>
public class ShotInputSettings
{
    /// <summary>At most the screen's width, so that a full drag fits on any screen; at 0 a bot's drag would have no length.</summary>
    [Limits(0.001, 1)] public float PercentOfScreenWigthForMaxKickPower;

    /// <summary>The radius of the slow zone, into which a finger returns to call its shot off.</summary>
    [Limits(0, 1e4)] public float PercentOfScreenWigthForReset;
}
