/*
 * Splits a signal into low, band and high parts with two integrators whose states last from sample
 * to sample. Tune must come before the first sample and may be repeated at any time, as it leaves
 * the states alone. Every call of Low, Band or High moves the filter on by one sample, so use one
 * instance for each output and do not work on a copy.
 */
namespace Tarvolo.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private const float LowestCutoff = 10f;
    private const float HighestCutoff = 0.47f * SoundSamples.Rate;

    private float _step;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The clamp keeps the angle at or below 0.47 pi, short of pi / 2 where the tangent runs
        // off to infinity.
        _step = MathF.Tan(MathF.PI * Math.Clamp(cutoff, LowestCutoff, HighestCutoff) / SoundSamples.Rate);
        _damping = 1f / resonance;
        _scale = 1f / (1f + _step * (_step + _damping));
    }

    public float Low(float input) => Split(input).Low;

    /// <summary>Passes the centre frequency at its own level, whatever the resonance.</summary>
    public float Band(float input) => Split(input).Band * _damping;

    public float High(float input) => Split(input).High;

    private (float Low, float Band, float High) Split(float input)
    {
        // The high part depends on the band and low parts of this same sample; the scale solves
        // that loop without a sample of delay.
        var high = (input - (_step + _damping) * _bandState - _lowState) * _scale;
        var band = _step * high + _bandState;
        var low = _step * band + _lowState;
        _bandState = band + _step * high;
        _lowState = low + _step * band;
        return (low, band, high);
    }
}
