/*
 * Renders a note in short blocks: the source fills one at the pitch of its start, Shape drives and
 * filters it, and the gain then slides across it. Source and filters keep their state from block
 * to block, so blocks are made in order and a second Render would carry on from where the first
 * left off.
 */
namespace Tarvolo.Engine;

/// <summary>Makes one note in mono: its source, then drive, filters and envelope.</summary>
internal sealed class NoteRenderer(Layer layer, float frequency, float hold, int seed)
{
    /// <summary>Pitch, cutoffs and loudness are worked out once in this many samples.</summary>
    private const int ControlBlock = 16;

    private readonly float _seconds = layer.Envelope.Seconds(hold);
    private readonly Source _source = Source.Create(layer, frequency, seed);
    private Filter _low;
    private Filter _band;
    private Filter _high;

    /// <summary>
    /// In samples, with the release included and the fraction cut off.
    /// </summary>
    public int Length => (int)(_seconds * SoundSamples.Rate);

    public void Render(Span<float> samples)
    {
        var gain = 0f;
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            // The last block may be short: 40 samples make blocks of 16, 16 and 8.
            var block = samples.Slice(start, Math.Min(ControlBlock, samples.Length - start));
            var time = start / (float)SoundSamples.Rate;
            _source.Fill(block, FrequencyAt(time), time / _seconds);
            Shape(block, time);

            // Aims at the gain due at the block's end and gets there in equal steps, since a jump
            // at each block would be heard. The gain moves before it is applied, so the last
            // sample has the full target.
            var gainStep = (GainAt((start + block.Length) / (float)SoundSamples.Rate) - gain) / block.Length;
            foreach (ref var sample in block)
                sample *= gain += gainStep;
        }
    }

    private float FrequencyAt(float time)
    {
        var vibrato = layer.Vibrato.Y == 0f ? 0f : layer.Vibrato.Y * MathF.Sin(MathF.Tau * layer.Vibrato.X * time);
        // Unless it has its own seconds, the bend spreads over the whole note, release included.
        var semitones = vibrato + (layer.Bend?.At(time, _seconds) ?? 0f);
        return semitones == 0f ? frequency : frequency * Pitch.Ratio(semitones);
    }

    private float GainAt(float time)
    {
        // Starts at 0 and is deepest halfway through each cycle: a depth of 0.5 swings the gain
        // between 1 and 0.5.
        var dip = layer.Tremolo.Y == 0f ? 0f : layer.Tremolo.Y * (1f - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2f;
        return layer.Envelope.At(time, hold) * (1f - dip) * (layer.Swell?.At(time, _seconds) ?? 1f);
    }

    private void Shape(Span<float> block, float time)
    {
        // Comes before the filters, so that they also act on the overtones it adds. The tanh keeps
        // samples within -1 and 1.
        if (layer.Drive > 0f)
        {
            foreach (ref var sample in block)
                sample = MathF.Tanh(sample * layer.Drive);
        }
        // The filters work in series, each on the output of the one before, and are tuned anew for
        // each block to follow their contours.
        if (layer.Low is { } low)
        {
            _low.Tune(low.At(time, _seconds), layer.Resonance);
            foreach (ref var sample in block)
                sample = _low.Low(sample);
        }
        if (layer.Band is { } band)
        {
            _band.Tune(band.At(time, _seconds), layer.Resonance);
            foreach (ref var sample in block)
                sample = _band.Band(sample);
        }
        if (layer.High is { } high)
        {
            _high.Tune(high.At(time, _seconds), layer.Resonance);
            foreach (ref var sample in block)
                sample = _high.High(sample);
        }
    }
}
