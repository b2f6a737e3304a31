namespace Tarvolo.Games.Shots;

public sealed class KickSettings : ICheckedSettings
{
    /// <summary>A person's release shoots only with a greater force share than this.</summary>
    public const float LeastForce = 0.05f;

    private const int DragSamples = 64;

    /// <summary>
    /// The force share by the drag's length, where 1 is a full drag. Above 1 a shot is harder than <see cref="MaxForce"/>;
    /// its looks grow with it too.
    /// </summary>
    [Limits(0, 10)] public Curve ForceCurve = null!;

    /// <summary>Acts for one physics step. Without any, no piece could ever reach a pocket.</summary>
    [Limits(1, 1e6)] public float MaxForce;

    public IEnumerable<string> FindFaults()
    {
        // A person whom no drag lets shoot could never end the turn.
        if (Enumerable.Range(0, DragSamples + 1).All(sample => ForceCurve.Evaluate((float)sample / DragSamples) <= LeastForce))
            yield return "no drag would shoot";
    }
}
