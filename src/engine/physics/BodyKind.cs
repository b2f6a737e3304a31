namespace Tarvolo.Engine;

public enum BodyKind
{
    /// <summary>Moved by its velocity, by forces and by what it hits.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone; it pushes dynamic bodies and passes through everything else.</summary>
    Kinematic,
}
