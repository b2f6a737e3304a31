/*
 * Fills blocks with a periodic wave read from a phase counted in cycles. The phase outlives each
 * call, so successive blocks join without a jump even when the frequency changes.
 */
namespace Tarvolo.Engine;

/// <summary>The classic waves, with their edges rounded so that high notes do not alias.</summary>
internal sealed class Oscillator(Waveform waveform) : Source
{
    private double _phase;

    public override void Fill(Span<float> block, float frequency, float progress)
    {
        var step = frequency / SoundSamples.Rate;
        foreach (ref var sample in block)
        {
            var phase = (float)_phase;
            sample = waveform switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                Waveform.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            };
            _phase += step;
            _phase -= Math.Floor(_phase);
        }
    }

    private static float Saw(float phase, float step)
    {
        // Bends the saw's jump within one step of the wrap: at phase 0 this is 1, giving 0 instead
        // of -1.
        var afterEdge = MathF.Max(0f, 1f - phase / step);
        var beforeEdge = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }
}
