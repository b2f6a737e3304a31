namespace Tarvolo.Engine;

public enum BodyKind
{
    /// <summary>Moved by its velocity, by forces and by what it hits.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone; it pushes dynamic bodies and passes through everything else.</summary>
    Kinematic,

    /// <summary>Moved only through its node, like a collider that has no body.</summary>
    Static,
}
