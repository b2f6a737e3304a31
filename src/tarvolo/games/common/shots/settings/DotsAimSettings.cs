namespace Tarvolo.Games.Shots;

public sealed class DotsAimSettings : AimSettings
{
    /// <summary>The reach of the dots by force share. Every dot is drawn in every frame of aiming.</summary>
    [Limits(0, 1000)] public Curve AimingDotsDistance = null!;

    /// <summary>A dot's opacity by its share of that reach; drawing holds it to 0..1.</summary>
    public Curve AimingDotsAlpha = null!;
}
