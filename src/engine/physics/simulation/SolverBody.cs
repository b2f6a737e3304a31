/*
 * Keeps one library body in step with a node, in both directions. FollowNode moves the twin when
 * the node was moved from outside, Load hands over mass and velocity before the library steps, and
 * Store writes the results back afterwards. Remember notes both sides after each exchange, and the
 * later comparisons against those notes tell who moved. Scenery uses only the placing and the
 * fixtures, without Load or Store.
 */
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarvolo.Engine;

/// <summary>The library's twin of a <see cref="Body"/>, or of a piece of scenery. The node and the body hold the truth.</summary>
internal sealed class SolverBody
{
    private readonly Node _node;
    private readonly LibraryBody _twin = new() { SleepingAllowed = false };
    /// <summary>
    /// What the twin was last weighed for; null after a fixture came or went, which forces a new
    /// weighing.
    /// </summary>
    private (BodyKind Kind, float Mass, bool FreezeRotation)? _weighed;
    private SolverVector _storedPosition;
    private float _storedRotation;

    public SolverBody(World world, Node node)
    {
        _node = node;
        world.Add(_twin);
        Place();
    }

    public Pose Pose { get; private set; }

    public void Attach(Fixture fixture)
    {
        _twin.Add(fixture);
        _weighed = null;
    }

    public void Detach(Fixture fixture)
    {
        // A twin that has left the world has lost its contacts already.
        if (_twin.World is not null)
            _twin.Remove(fixture);
        _weighed = null;
    }

    public void Leave() => _twin.World.Remove(_twin);

    public void FollowNode()
    {
        // Pose was noted after the last exchange, so a difference means that something other than
        // Store moved the node.
        if (Pose.Of(_node) != Pose)
            Place();
    }

    public void Load(Body body)
    {
        // Weighing precedes the velocities, because a shift of the library's centre of mass can
        // alter the velocity.
        if (_weighed != (body.Kind, body.Mass, body.FreezeRotation))
            Weigh(body);
        _twin.LinearVelocity = body.Velocity.ToSolver(SolverUnits.Speed);
        _twin.AngularVelocity = body.AngularVelocity * SolverUnits.Spin;
    }

    /// <summary>Writes back only what has changed, since the change of units rounds.</summary>
    public void Store(Body body)
    {
        var start = Pose;
        // Other kinds keep the velocity the game gave them; only their pose is written back.
        if (body.Kind == BodyKind.Dynamic)
        {
            if (_twin.LinearVelocity != body.Velocity.ToSolver(SolverUnits.Speed))
                body.Velocity = _twin.LinearVelocity.FromSolver(SolverUnits.Speed);
            if (_twin.AngularVelocity != body.AngularVelocity * SolverUnits.Spin)
                body.AngularVelocity = _twin.AngularVelocity / SolverUnits.Spin;
        }
        if (_twin.Position != _storedPosition)
            _node.Position = _twin.Position.FromSolver(SolverUnits.Length);
        if (_twin.Rotation != _storedRotation)
            _node.Rotation = _twin.Rotation * Maths.ToDegrees;
        // Must follow the writes above, or FollowNode would take this step's own movement for an
        // outside one.
        Remember();
        body.Drawn.Record(start, Pose);
    }

    private void Place()
    {
        _twin.SetTransform(_node.Position.ToSolver(SolverUnits.Length), _node.Rotation * Maths.ToRadians);
        Remember();
    }

    private void Remember() => (Pose, _storedPosition, _storedRotation) = (Pose.Of(_node), _twin.Position, _twin.Rotation);

    private void Weigh(Body body)
    {
        _weighed = (body.Kind, body.Mass, body.FreezeRotation);
        _twin.BodyType = body.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        _twin.IsBullet = body.Kind == BodyKind.Dynamic;
        _twin.FixedRotation = body.FreezeRotation;
        _twin.ResetMassData();
        if (body.Kind != BodyKind.Dynamic)
            return;
        // The fixtures supply only the ratio of inertia to mass; the body supplies the mass.
        // Inertia 6 at mass 2 gives 3, so a body of mass 5 gets 15. The centre moves to the node's
        // origin before the inertia is set.
        var inertiaPerMass = _twin.Inertia / _twin.Mass;
        _twin.LocalCenter = default;
        _twin.Mass = body.Mass;
        _twin.Inertia = inertiaPerMass * body.Mass;
    }
}
