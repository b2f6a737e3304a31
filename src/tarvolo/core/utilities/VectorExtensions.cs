namespace Core.Utilities;

public static class VectorExtensions
{
    /// <summary>Reads the vector as a (minimum, maximum) pair; <paramref name="t"/> is held to 0..1.</summary>
    public static float Lerp(this Vector2 range, float t) => Maths.Lerp(range.X, range.Y, t);
}
