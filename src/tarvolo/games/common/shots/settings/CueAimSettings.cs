namespace Tarvolo.Games.Shots;

public sealed class CueAimSettings : AimSettings
{
    /// <summary>The aim line's length by force share, in lengths of <see cref="CueIndicator.LineUnit"/>.</summary>
    [Limits(0, 1e4)] public Curve StickShift = null!;
}
