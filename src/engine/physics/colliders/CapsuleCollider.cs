namespace Tarvolo.Engine;

/// <summary>A box of this size whose two short sides are half circles.</summary>
public sealed class CapsuleCollider(Vector2 size) : Collider(Figure.Capsule(size));
