namespace Tarvolo.Engine;

/// <summary>The raw wave of one note, made a short block at a time.</summary>
internal abstract class Source
{
    public static Source Create(Layer layer, float frequency, int seed) => layer.Waveform switch
    {
        Waveform.Noise => new NoiseSource(seed),
        Waveform.Modes => new ModalSource(layer.Partials, layer.Envelope.Decay),
        Waveform.Pluck => new StringSource(frequency, layer.Envelope.Decay, seed),
        Waveform.Fm => new FmSource(layer.Modulator),
        Waveform.Voice => new VoiceSource(layer.Vowels, layer.Throat, seed),
        _ => new Oscillator(layer.Waveform),
    };

    /// <param name="progress">How much of the note has gone by, from 0 to 1.</param>
    public abstract void Fill(Span<float> block, float frequency, float progress);
}
