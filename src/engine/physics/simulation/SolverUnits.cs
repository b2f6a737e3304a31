using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarvolo.Engine;

/// <summary>
/// The library's tolerances are constants in its own metres and seconds, so the layer picks the units. Long metres make contacts
/// exact enough for thin cuts, and short seconds bring its bounce threshold of 1 m/s down to 0.001 units a second.
/// </summary>
internal static class SolverUnits
{
    public const float Length = 16f;
    public const float Speed = 1000f;
    public const float Time = Length / Speed;
    public const float Spin = Maths.ToRadians / Time;

    public static SolverVector ToSolver(this Vector2 vector, float unit) => new(vector.X * unit, vector.Y * unit);

    public static Vector2 FromSolver(this SolverVector vector, float unit) => new(vector.X / unit, vector.Y / unit);
}
