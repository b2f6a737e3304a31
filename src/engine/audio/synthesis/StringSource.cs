/*
 * Builds one period of noisy pluck shape in the constructor, then plays it round and round,
 * writing each sample back filtered. Pitch and decay are fixed at construction, so Fill ignores
 * its frequency.
 */
namespace Tarvolo.Engine;

/// <summary>A plucked string: a disturbance that circles in a delay line and loses its edges on every round.</summary>
internal sealed class StringSource : Source
{
    private const float PluckPoint = 0.22f;
    private const float Roughness = 0.25f;

    /// <summary>Averaging two samples delays by half a sample; the all-pass is kept clear of its unstable end.</summary>
    private const float AveragingDelay = 0.5f;
    private const float LeastTuningDelay = 0.2f;

    private readonly float[] _string;
    private readonly float _loss;
    private readonly float _tuning;
    private int _position;
    private float _previous;
    private float _tuningState;

    public StringSource(float frequency, float decay, int seed)
    {
        var period = SoundSamples.Rate / frequency - AveragingDelay;
        _string = new float[Math.Max(2, (int)(period - LeastTuningDelay))];
        // What the whole-sample line cannot hold goes to the all-pass: a period of 100.1 gives 99
        // samples and a fraction of 1.1.
        var fraction = period - _string.Length;
        _tuning = (1f - fraction) / (1f + fraction);
        _loss = Envelope.Remaining(1f / frequency, decay);

        var noise = new NoiseSource(seed);
        for (var i = 0; i < _string.Length; i++)
        {
            var along = i / (float)_string.Length;
            _string[i] = (along < PluckPoint ? 1f : 0f) + Roughness * noise.Next();
        }
        // A constant offset passes the averaging unchanged and would fade only through the loss,
        // so the mean is removed first.
        var offset = _string.Average();
        foreach (ref var sample in _string.AsSpan())
            sample -= offset;
    }

    public override void Fill(Span<float> block, float frequency, float progress)
    {
        foreach (ref var sample in block)
        {
            sample = _string[_position];
            var softened = (sample + _previous) * 0.5f * _loss;
            var tuned = _tuning * softened + _tuningState;
            _tuningState = softened - _tuning * tuned;
            _previous = sample;
            // Overwrites the sample just played, which is heard again, duller and quieter, one
            // round later.
            _string[_position] = tuned;
            if (++_position == _string.Length)
                _position = 0;
        }
    }
}
