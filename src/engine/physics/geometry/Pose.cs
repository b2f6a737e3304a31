/*
 * Turns a position and rotation into matrices to and from world space.
 */
namespace Tarvolo.Engine;

/// <summary>A place and a rotation in the world.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation)
{
    public Matrix3x2 ToWorld
    {
        get
        {
            var right = Vector2.FromAngle(Rotation);
            return Matrix3x2.Create(right, right.Perpendicular, Position);
        }
    }

    /// <summary>
    /// Undoes ToWorld in reverse order: the position is taken away first, then the rotation.
    /// </summary>
    public Matrix3x2 FromWorld => Matrix3x2.CreateTranslation(-Position) * new Pose(Vector2.Zero, -Rotation).ToWorld;

    public static Pose Of(Node node) => new(node.Position, node.Rotation);
}
