namespace Tarvolo.Games.Shots;

public sealed class DotsAimSettings : AimSettings
{
    /// <summary>The reach of the dots by force share.</summary>
    [Limits(0, 50)] public Curve AimingDotsDistance = null!;

    /// <summary>A dot's opacity by its share of that reach.</summary>
    [Limits(0, 1)] public Curve AimingDotsAlpha = null!;
}
