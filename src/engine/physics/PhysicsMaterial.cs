namespace Tarvolo.Engine;

/// <summary>
/// A collider's surface; by default dead and slippery. A contact takes the greater bounciness of the two and the
/// geometric mean of their frictions.
/// </summary>
public readonly record struct PhysicsMaterial(float Bounciness = 0f, float Friction = 0f)
{
    public static readonly PhysicsMaterial Elastic = new(Bounciness: 1f);

    internal PhysicsMaterial Against(PhysicsMaterial other) =>
        new(MathF.Max(Bounciness, other.Bounciness), MathF.Sqrt(Friction * other.Friction));
}
