/*
 * Advances the physics world by one step through the library and reports what touched. Step first
 * brings the library's twins in line with the nodes and colliders, then loads velocities, runs the
 * library in short sub-steps and stores the outcome. During the sub-steps the library calls back
 * into OnBegin, OnTouch and OnEnd, which pass contacts to the CollisionTracker and set friction
 * and bounce. The two dictionaries tie bodies and solid colliders to their twins, and both Remove
 * methods take a twin out of its dictionary and the library together.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Manifold = nkast.Aether.Physics2D.Collision.Manifold;

namespace Tarvolo.Engine;

/// <summary>Has the library move the bodies and keep solid colliders apart. It never sees a trigger or a query.</summary>
internal sealed class Solver
{
    /// <summary>The library cuts a sub-step's travel at 0.125 units; a hit from a heavy body can double a speed.</summary>
    private const float SubStepTravel = 0.06f;

    /// <summary>
    /// Caps the cost of a step: 48 sub-steps of 0.06 units cover 2.88 units, and anything faster
    /// travels further in each.
    /// </summary>
    private const int MostSubSteps = 48;

    private readonly World _world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly Dictionary<Body, SolverBody> _bodies = [];
    private readonly Dictionary<Collider, SolverCollider> _colliders = [];
    private readonly CollisionTracker _collisions;

    /// <summary>
    /// Not readonly, because World.Step takes it by reference.
    /// </summary>
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 8,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public Solver(CollisionTracker collisions)
    {
        _collisions = collisions;
        _world.ContactManager.BeginContact = OnBegin;
        _world.ContactManager.PreSolve = OnTouch;
        _world.ContactManager.EndContact = OnEnd;
    }

    /// <summary>
    /// Colliders may still hold this twin as their carrier. SolverBody.Detach allows for a twin
    /// outside the world, so body and collider can be removed in either order.
    /// </summary>
    public void Remove(Body body)
    {
        if (_bodies.Remove(body, out var twin))
            twin.Leave();
    }

    public void Remove(Collider collider)
    {
        if (_colliders.Remove(collider, out var twin))
            twin.Leave();
    }

    public void Step(ReadOnlySpan<Body> bodies, ReadOnlySpan<Collider> colliders, float step)
    {
        // Bodies go first: a collider looks up its body's twin by key, which throws if the twin is
        // not there yet.
        foreach (var body in bodies)
            Follow(body);
        foreach (var collider in colliders)
            Follow(collider);

        var topSpeed = 0f;
        // Loading waits for the colliders, since a fixture that comes or goes voids the twin's
        // mass and Load weighs it again.
        foreach (var body in bodies)
        {
            body.Accelerate(step);
            _bodies[body].Load(body);
            topSpeed = MathF.Max(topSpeed, body.Speed);
        }

        // The library allocates in its search for times of impact, which a world at rest can do without.
        Settings.ContinuousPhysics = topSpeed > 0f;
        // At speed 10 and a step of 0.02 the travel is 0.2 units; 0.2 / 0.06 rounds up to 4
        // sub-steps of 0.05 units. At rest there is still one, which keeps contacts up to date.
        var subSteps = Math.Clamp((int)MathF.Ceiling(topSpeed * step / SubStepTravel), 1, MostSubSteps);
        for (var i = 0; i < subSteps; i++)
            _world.Step(step * SolverUnits.Time / subSteps, ref _iterations);

        foreach (var body in bodies)
            _bodies[body].Store(body);
    }

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    private void Follow(Body body)
    {
        if (_bodies.TryGetValue(body, out var twin))
            twin.FollowNode();
        else
            _bodies[body] = new SolverBody(_world, body.Node);
    }

    private void Follow(Collider collider)
    {
        if (collider.IsTrigger || !collider.IsInWorld)
        {
            Remove(collider);
            return;
        }
        if (!_colliders.TryGetValue(collider, out var twin))
            _colliders[collider] = twin = new SolverCollider(_world, collider);
        twin.Follow(collider.Body is { } body ? _bodies[body] : null);
    }

    private bool OnBegin(Contact contact)
    {
        _collisions.Begin(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        // False would make the library disable the contact.
        return true;
    }

    /// <summary>
    /// The world is locked only while it steps, so a contact that ends because a fixture or body
    /// was taken out does not count as moved apart.
    /// </summary>
    private void OnEnd(Contact contact) =>
        _collisions.End(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB), movedApart: _world.IsLocked);

    private void OnTouch(Contact contact, ref Manifold previous)
    {
        contact.GetWorldManifold(out var aToB, out var points);
        var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) * 0.5f : points[0];
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        // The velocity of B as seen from A. The normal is turned to point from B to A, so their
        // dot product is positive when the two approach: B moving left at 3 towards a resting A
        // gives (-3, 0) · (-1, 0) = 3.
        var relative = b.Body.GetLinearVelocityFromWorldPoint(point) - a.Body.GetLinearVelocityFromWorldPoint(point);
        var collision = new Collision(
            ColliderOf(a), ColliderOf(b), point.FromSolver(SolverUnits.Length), -aToB.FromSolver(1f),
            relative.FromSolver(SolverUnits.Speed));
        _collisions.Measure(collision);

        var material = collision.Own.Material.Against(collision.Other.Material);
        // Slow approaches get no bounce, so resting bodies settle. Both values are set again at
        // each call, before the library solves the contact.
        var bounces = Vector2.Dot(collision.RelativeVelocity, collision.Normal) >= Physics.VelocityThreshold;
        contact.Restitution = bounces ? material.Bounciness : 0f;
        contact.Friction = material.Friction;
    }
}
