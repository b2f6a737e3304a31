namespace Tarvolo.Games.Shots;

public sealed class KickSettings
{
    /// <summary>The force share by the drag's length, where 1 is a full drag.</summary>
    [Limits(0, 1)] public Curve ForceCurve = null!;

    /// <summary>Acts for one physics step.</summary>
    [Limits(1, 20000)] public float MaxForce;
}
