namespace Tarvolo.Engine;

/// <summary>A point of a <see cref="Curve"/>. A side without a tangent heads straight for the neighbouring point.</summary>
public readonly record struct CurveKey(float Time, float Value, float? InTangent = null, float? OutTangent = null);
