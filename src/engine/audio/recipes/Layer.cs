namespace Tarvolo.Engine;

/// <summary>One source of sound with its envelope and filters: the stuff that events and instruments are made of.</summary>
internal sealed class Layer
{
    private const float DefaultResonance = 0.7f;

    private readonly float? _frequency;
    private readonly float _ratio;
    private readonly float _at;
    private readonly float _gain;
    private readonly float _pan;
    private readonly Vector3 _repeat;
    private readonly Vector3 _scatter;

    public Layer(RecipeLine line)
    {
        if (!Enum.TryParse(line.Verb, ignoreCase: true, out Waveform waveform))
            throw new FormatException($"'{line.Verb}' is not a statement");
        Waveform = waveform;
        Envelope = new Envelope(line, sourceDecays: waveform is Waveform.Modes or Waveform.Pluck);
        _frequency = line.Number("freq");
        _ratio = line.Number("ratio", 1f);
        _at = line.Number("at", 0f);
        _gain = line.Number("gain", 1f);
        _pan = line.Number("pan", 0f);
        _repeat = line.Triple("repeat", new(1f, 0f, 1f));
        _scatter = line.Triple("scatter");
        Bend = line.Contour("bend");
        Swell = line.Contour("swell");
        Vibrato = line.Triple("vibrato");
        Tremolo = line.Triple("tremolo");
        Low = line.Contour("low");
        Band = line.Contour("band");
        High = line.Contour("high");
        Resonance = line.Number("q", DefaultResonance);
        Drive = line.Number("drive", 0f);
        Partials = line.Triples("partials", Vector3.One);
        Modulator = line.Triple("mod", new(1f, 1f, float.PositiveInfinity));
        Vowels = [.. (line.Text("vowels") ?? "a").Select(VoiceSource.FormantsOf)];
        Throat = line.Number("throat", 1f);
    }

    public Waveform Waveform { get; }
    public Envelope Envelope { get; }

    /// <summary>In semitones.</summary>
    public Contour? Bend { get; }

    public Contour? Swell { get; }

    /// <summary>Rate and depth in semitones.</summary>
    public Vector3 Vibrato { get; }

    /// <summary>Rate and depth from 0 to 1.</summary>
    public Vector3 Tremolo { get; }

    public Contour? Low { get; }
    public Contour? Band { get; }
    public Contour? High { get; }
    public float Resonance { get; }
    public float Drive { get; }

    /// <summary>Each a frequency ratio, a gain and a share of the decay time.</summary>
    public Vector3[] Partials { get; }

    /// <summary>Frequency ratio, index and the index's decay time.</summary>
    public Vector3 Modulator { get; }

    public Vector3[] Vowels { get; }

    /// <summary>Scales the formants: above 1 for a small creature.</summary>
    public float Throat { get; }

    /// <summary>Adds one sounding of this layer, with its repeats, to an event.</summary>
    public void Strike(SoundEvent sound, float start, float frequency, float length, float gain, float pan)
    {
        var (count, gap, fall) = (_repeat.X, _repeat.Y, _repeat.Z);
        var (lateness, detune, spread) = (_scatter.X, _scatter.Y, _scatter.Z);
        var chance = _scatter == default ? null : new Rng(sound.Notes.Count);
        for (var i = 0; i < count; i++, start += gap, gain *= fall)
        {
            sound.Add(new Note(
                this,
                start + _at + (chance?.Range(0f, lateness) ?? 0f),
                (_frequency ?? frequency) * _ratio * Pitch.Ratio(chance?.Range(-detune, detune) ?? 0f),
                Envelope.Hold(length),
                gain * _gain,
                Math.Clamp(pan + _pan + (chance?.Range(-spread, spread) ?? 0f), -1f, 1f)));
        }
    }
}
