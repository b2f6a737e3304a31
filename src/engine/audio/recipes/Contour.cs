namespace Tarvolo.Engine;

/// <summary>Evenly spaced values joined by straight lines, spread over some seconds or else over a whole note.</summary>
internal sealed class Contour(float[] values, float? seconds = null)
{
    public float At(float share)
    {
        var position = Maths.Clamp01(share) * (values.Length - 1);
        var index = (int)position;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], position - index);
    }

    public float At(float time, float noteSeconds) => At(time / (seconds ?? noteSeconds));
}
