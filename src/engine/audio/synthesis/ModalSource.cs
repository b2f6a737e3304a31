/*
 * Adds up sines that die away, each held as a complex number which one multiplication per sample
 * both turns and shrinks. These numbers last between blocks, so phase and level stay continuous
 * while the frequency moves.
 */
namespace Tarvolo.Engine;

/// <summary>A struck body: partials that each ring and die at their own rate.</summary>
internal sealed class ModalSource(Vector3[] partials, float decay) : Source
{
    private const float HighestFrequency = 0.47f * SoundSamples.Rate;
    private const double Silent = 1e-5;

    /// <summary>
    /// The output is the imaginary part, so each partial starts at zero with its gain as amplitude.
    /// </summary>
    private readonly Complex[] _phasors = Array.ConvertAll(partials, partial => new Complex(partial.Y, 0));

    public override void Fill(Span<float> block, float frequency, float progress)
    {
        block.Clear();
        for (var i = 0; i < partials.Length; i++)
        {
            var (phasor, partialFrequency) = (_phasors[i], frequency * partials[i].X);
            // A partial that is too high is skipped but keeps its phasor, and sounds again if the
            // frequency comes down.
            if (partialFrequency > HighestFrequency || phasor.Magnitude < Silent)
                continue;
            // With a decay of 2 seconds, a partial whose share is 0.5 falls by 60 dB in 1 second.
            var fall = Envelope.Remaining(1f / SoundSamples.Rate, decay * partials[i].Z);
            var turn = Complex.FromPolarCoordinates(fall, Math.Tau * partialFrequency / SoundSamples.Rate);
            foreach (ref var sample in block)
            {
                sample += (float)phasor.Imaginary;
                phasor *= turn;
            }
            _phasors[i] = phasor;
        }
    }
}
