/*
 * Bends the phase of one sine by a second whose index shrinks by a fixed factor each sample.
 * Phases and index carry over from block to block, so blocks join without a jump even when the
 * frequency changes.
 */
namespace Tarvolo.Engine;

/// <summary>A sine whose phase is bent by another that dies away: bells and electric pianos.</summary>
internal sealed class FmSource(Vector3 modulator) : Source
{
    /// <summary>
    /// An infinite decay time makes this exactly 1, and the index then stays as it is.
    /// </summary>
    private readonly float _indexFall = Envelope.Remaining(1f / SoundSamples.Rate, modulator.Z);
    private float _index = modulator.Y;
    private float _carrierPhase;
    private float _modulatorPhase;

    public override void Fill(Span<float> block, float frequency, float progress)
    {
        const float faintestIndex = 1e-4f;
        var step = MathF.Tau * frequency / SoundSamples.Rate;
        foreach (ref var sample in block)
        {
            sample = MathF.Sin(_carrierPhase + _index * MathF.Sin(_modulatorPhase));
            _carrierPhase += step;
            _modulatorPhase += step * modulator.X;
            _index *= _indexFall;
        }
        // A whole number of turns changes nothing in the sine, and small phases keep their
        // precision through long notes.
        _carrierPhase %= MathF.Tau;
        _modulatorPhase %= MathF.Tau;
        if (_index < faintestIndex)
            _index = 0f;
    }
}
