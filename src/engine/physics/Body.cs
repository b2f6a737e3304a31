namespace Tarvolo.Engine;

/// <summary>
/// Moves its node in the fixed step, with the colliders in and below that node as its shape and the node's position as its
/// centre of mass. Setting the node's pose puts the body there. A body that is not <see cref="Component.Enabled"/> is not
/// simulated, and its colliders are out of the world.
/// </summary>
public sealed class Body : Component
{
    private const float LeastMass = 0.0001f;

    private Vector2 _force;

    public BodyKind Kind { get; set; }
    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1f;

    /// <summary>Contacts never spin the body, as with endless inertia; <see cref="AngularVelocity"/> still turns it.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>The share of <see cref="Physics.Gravity"/> that the body feels; none by default, as on a table.</summary>
    public float GravityScale { get; set; }

    public Vector2 Velocity
    {
        get;
        set => field = float.IsFinite(value.X + value.Y) ? value : throw new ArgumentException($"{Node}: velocity of {value}");
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set => field = float.IsFinite(value) ? value : throw new ArgumentException($"{Node}: angular velocity of {value}");
    }

    public float Speed => Velocity.Length();
    public Vector2 Position { get => Node.Position; set => Node.Position = value; }
    public float Rotation { get => Node.Rotation; set => Node.Rotation = value; }

    internal DrawnMotion Drawn { get; } = new();

    /// <summary>Acts for the next step only, so it changes the velocity by force × step / mass.</summary>
    public void AddForce(Vector2 force) =>
        _force += float.IsFinite(force.X + force.Y) ? force : throw new ArgumentException($"{Node}: force of {force}");

    protected override void OnEnabled() => PhysicsWorld.Add(this);

    protected override void OnDisabled()
    {
        _force = Vector2.Zero;
        Drawn.Forget(Node);
        PhysicsWorld.Remove(this);
    }

    internal void Accelerate(float step)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity = (Velocity + (Physics.Gravity * GravityScale + _force / Mass) * step) / (1f + Drag * step);
            AngularVelocity /= 1f + AngularDrag * step;
        }
        _force = Vector2.Zero;
    }
}
