using System.Runtime.InteropServices;

namespace Tarvolo.Engine;

/// <summary>The live bodies and colliders, and their fixed step.</summary>
internal static class PhysicsWorld
{
    private static readonly List<Body> LiveBodies = [];
    private static readonly List<Collider> LiveColliders = [];
    private static readonly CollisionTracker Collisions = new();
    private static readonly TriggerTracker Triggers = new();
    private static Solver? _solver;

    public static ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(LiveColliders);

    public static void Add(Body body) => LiveBodies.Add(body);

    public static void Add(Collider collider) => LiveColliders.Add(collider);

    public static void Remove(Body body)
    {
        LiveBodies.Remove(body);
        _solver?.Remove(body);
        // The solver's order of work depends on all it has ever held, so the next scene gets a new one.
        if (LiveBodies.Count == 0)
            _solver = null;
    }

    public static void Remove(Collider collider)
    {
        LiveColliders.Remove(collider);
        _solver?.Remove(collider);
    }

    public static void Step(float step)
    {
        if (LiveBodies.Count > 0)
            (_solver ??= new Solver(Collisions)).Step(CollectionsMarshal.AsSpan(LiveBodies), Colliders, step);
        Triggers.Detect(Colliders);
        Collisions.SendNotices();
        Triggers.SendNotices();
    }

    /// <summary>Shifts the bodies' pictures to where they were between the last two steps.</summary>
    public static void Interpolate()
    {
        foreach (var body in LiveBodies)
            body.Drawn.Show(body.Node, Time.StepFraction);
    }

    /// <summary>Follows the destruction of all scenes, which has taken every body and collider out.</summary>
    public static void Reset()
    {
        Collisions.Clear();
        Triggers.Clear();
        Physics.VelocityThreshold = Physics.DefaultVelocityThreshold;
    }
}
