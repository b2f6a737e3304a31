namespace Tarvolo.Games.Shots;

/// <summary>Drag lengths, as shares of the screen's width.</summary>
public class ShotInputSettings
{
    [Limits(0.05, 1)] public float PercentOfScreenWigthForMaxKickPower;

    /// <summary>The radius of the slow zone, into which a finger returns to call its shot off.</summary>
    [Limits(0, 0.25)] public float PercentOfScreenWigthForReset;
}
