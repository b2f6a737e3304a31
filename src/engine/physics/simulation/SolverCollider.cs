using nkast.Aether.Physics2D.Dynamics;

namespace Tarvolo.Engine;

/// <summary>The library's fixtures for one solid collider, built anew whenever it changes relative to its carrier.</summary>
internal sealed class SolverCollider(World world, Collider collider)
{
    /// <summary>Working back from the world to the carrier rounds a little differently in every step.</summary>
    private const float Tolerance = 0.0005f;

    private readonly List<Fixture> _fixtures = [];
    private SolverBody? _scenery;
    private (SolverBody? Carrier, Figure Figure, Layers Layer, Layers CollidesWith) _built;
    private Matrix3x2 _toCarrier;

    public void Follow(SolverBody? body)
    {
        var carrier = body ?? (_scenery ??= new SolverBody(world, collider.Node));
        if (body is null)
            carrier.FollowNode();
        var wanted = (carrier, collider.Figure, collider.Layer, collider.CollidesWith);
        var toCarrier = collider.ToWorld * carrier.Pose.FromWorld;
        if (wanted == _built && IsTiny(toCarrier - _toCarrier))
            return;

        DetachFixtures();
        (_built, _toCarrier) = (wanted, toCarrier);
        foreach (var shape in SolverShapes.Of(collider.Figure, toCarrier))
        {
            var fixture = new Fixture(shape) { Tag = collider };
            carrier.Attach(fixture);
            // The library takes a filter only from a fixture that is attached.
            fixture.CollisionCategories = (Category)collider.Layer.Bits;
            fixture.CollidesWith = (Category)collider.CollidesWith.Bits;
            _fixtures.Add(fixture);
        }
    }

    public void Leave()
    {
        DetachFixtures();
        _scenery?.Leave();
    }

    private static bool IsTiny(in Matrix3x2 change) =>
        change.X.LengthSquared() + change.Y.LengthSquared() + change.Z.LengthSquared() < Tolerance * Tolerance;

    private void DetachFixtures()
    {
        foreach (var fixture in _fixtures)
            _built.Carrier!.Detach(fixture);
        _fixtures.Clear();
    }
}
