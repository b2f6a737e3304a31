namespace Tarvolo.Engine;

/// <summary>A named value, from 0 to its maximum, that steers an instance's volume, pitch and brightness.</summary>
internal sealed class SoundParameter(RecipeLine line)
{
    public const float OpenCutoff = 16000f;

    public string Name { get; } = line.Name;
    public float Maximum { get; } = line.Number("max", 1f);
    public float Initial { get; } = line.Number("initial", 1f);
    public Contour Volume { get; } = line.Contour("volume") ?? new([1f]);
    public Contour Pitch { get; } = line.Contour("pitch") ?? new([0f]);
    public Contour Cutoff { get; } = line.Contour("cutoff") ?? new([OpenCutoff]);
}
