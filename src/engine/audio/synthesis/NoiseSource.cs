/*
 * Gives evenly spread random samples from -1 to just under 1, repeatable by seed and regardless of
 * frequency.
 */
namespace Tarvolo.Engine;

internal sealed class NoiseSource(int seed) : Source
{
    private readonly Random _random = new(seed);

    public float Next() => 2f * _random.NextSingle() - 1f;

    public override void Fill(Span<float> block, float frequency, float progress)
    {
        foreach (ref var sample in block)
            sample = Next();
    }
}
