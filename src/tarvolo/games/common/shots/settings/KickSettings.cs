namespace Tarvolo.Games.Shots;

public sealed class KickSettings : ICheckedSettings
{
    /// <summary>A person's release shoots only with a greater force share than this.</summary>
    public const float LeastForce = 0.05f;

    /// <summary>The force share by the drag's length, where 1 is a full drag.</summary>
    [Limits(0, 1)] public Curve ForceCurve = null!;

    /// <summary>Acts for one physics step.</summary>
    [Limits(1, 20000)] public float MaxForce;

    public IEnumerable<string> FindFaults()
    {
        if (ForceCurve.Evaluate(1f) <= LeastForce)
            yield return "even a full drag would not shoot";
    }
}
