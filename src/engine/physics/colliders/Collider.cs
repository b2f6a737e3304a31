namespace Tarvolo.Engine;

/// <summary>
/// A shape that follows its node's position, rotation and scale. It belongs to the nearest <see cref="Engine.Body"/> in or above
/// the node; without one it is scenery, which game code may still move. Every setting may change at any time.
/// </summary>
public abstract class Collider : Component
{
    private static long _lastSerial;

    private readonly PlacedFigure _placed = new();

    private protected Collider(Figure figure) => Figure = figure;

    /// <summary>Stops nothing, and reports all it overlaps at a step's end: bodies, scenery, other triggers.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's middle, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public PhysicsMaterial Material { get; set; }
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>Two colliders, solid or not, meet only if each lists the other's layer. Queries ignore this.</summary>
    public Layers CollidesWith { get; set; } = Layers.All;

    public Body? Body => Find<Body>();

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds => Placed.Bounds;

    internal Figure Figure { get; private protected set; }

    /// <summary>Rises in the order of creation, which is the order of notices.</summary>
    internal long Serial { get; } = ++_lastSerial;

    internal bool IsInWorld => IsLive && Body is null or { IsLive: true };
    internal Matrix3x2 ToWorld => Offset == Vector2.Zero ? Node.ToWorld : Matrix3x2.CreateTranslation(Offset) * Node.ToWorld;

    internal PlacedFigure Placed
    {
        get
        {
            _placed.Place(Figure, ToWorld);
            return _placed;
        }
    }

    /// <summary>A point inside the shape is its own closest point. The collider need not be switched on.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Placed.ClosestPoint(point);

    /// <summary>The distance to <see cref="ClosestPoint"/>: 0 inside.</summary>
    public float DistanceTo(Vector2 point) => point.DistanceTo(ClosestPoint(point));

    internal bool Meets(Collider other) => CollidesWith.Intersects(other.Layer) && other.CollidesWith.Intersects(Layer);

    protected sealed override void OnEnabled() => PhysicsWorld.Add(this);

    protected sealed override void OnDisabled() => PhysicsWorld.Remove(this);
}
