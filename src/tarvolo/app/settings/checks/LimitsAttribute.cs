namespace Tarvolo.Configuration;

/// <summary>
/// The bounds, both included, of a number; of both parts of a vector; of a curve's values; or of each item of an array.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LimitsAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;
}
