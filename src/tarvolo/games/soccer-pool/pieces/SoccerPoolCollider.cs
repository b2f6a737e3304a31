namespace Tarvolo.Games.SoccerPool;

/// <summary>Says what a body or wall is, for bounces, sounds and the bots.</summary>
internal sealed class SoccerPoolCollider(ColliderType colliderType) : Component
{
    /// <summary>The same for all: how dead a bounce is lies in the settings.</summary>
    public static readonly PhysicsMaterial Plastic = new(Bounciness: 0.95f);

    public ColliderType ColliderType => colliderType;

    public static ColliderType TypeOf(Collider collider) =>
        collider.Find<SoccerPoolCollider>()?.ColliderType ?? ColliderType.None;
}
