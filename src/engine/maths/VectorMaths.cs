namespace Tarvolo.Engine;

/// <summary>Plane geometry that <see cref="Vector2"/> lacks. Angles are degrees, counter-clockwise.</summary>
public static class VectorMaths
{
    private const float Tiny = 1e-5f;

    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;
        public static Vector2 Left => -Vector2.UnitX;
        public static Vector2 Right => Vector2.UnitX;

        /// <summary>The unit vector at an angle from the x axis.</summary>
        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            return new Vector2(cos, sin);
        }

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        /// <summary>A quarter turn to the left.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        /// <summary>The angle from the x axis.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.ToDegrees;

        /// <summary>The rotation that turns a node's up axis along this vector.</summary>
        public float Heading => vector.Angle - 90f;

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public Vector2 Rotated(float degrees)
        {
            var turn = Vector2.FromAngle(degrees);
            return vector * turn.X + vector.Perpendicular * turn.Y;
        }

        /// <summary>From -180 to 180; 0 when either vector is zero.</summary>
        public float SignedAngleTo(Vector2 other) =>
            vector.LengthSquared() * other.LengthSquared() < Tiny * Tiny * Tiny * Tiny
                ? 0f
                : MathF.Atan2(Vector2.Dot(vector.Perpendicular, other), Vector2.Dot(vector, other)) * Maths.ToDegrees;

        /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector2 other) => MathF.Abs(vector.SignedAngleTo(other));

        public Vector2 ProjectedOn(Vector2 axis) => axis.Normalized * Vector2.Dot(vector, axis.Normalized);

        public Vector2 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(vector, target, Maths.Clamp01(t));

        public Vector2 MovedTowards(Vector2 target, float maxStep) =>
            vector.DistanceTo(target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>Turns by at most an angle and takes the target's length; with either at zero, is the target.</summary>
        public Vector2 RotatedTowards(Vector2 target, float maxDegrees) =>
            vector.Normalized == Vector2.Zero || target.Normalized == Vector2.Zero
                ? target
                : vector.Normalized.Rotated(Math.Clamp(vector.SignedAngleTo(target), -maxDegrees, maxDegrees)) * target.Length();

        /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
        public Vector2 SmoothDamped(Vector2 target, ref Vector2 velocity, float smoothTime, float delta)
        {
            var stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * delta);
            var gap = vector - target;
            var drift = (velocity + gap * stiffness) * delta;
            velocity = (velocity - drift * stiffness) * decay;
            return target + (gap + drift) * decay;
        }
    }
}
