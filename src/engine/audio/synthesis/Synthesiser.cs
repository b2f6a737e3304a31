namespace Tarvolo.Engine;

/// <summary>Renders events from their notes. It keeps its work space between events, so each thread needs its own.</summary>
internal sealed class Synthesiser(float longestSeconds)
{
    private const int ClosingFadeFrames = SoundSamples.Rate / 100;

    /// <summary>A one-shot ends where it has sunk to this share of full scale.</summary>
    private const float Silence = 0.0005f;

    private readonly Vector2[] _mix = new Vector2[FramesIn(longestSeconds)];
    private float[] _note = [];

    public SoundSamples Render(SoundEvent sound)
    {
        var mix = _mix.AsSpan(0, FramesIn(sound.Seconds));
        mix.Clear();
        AddNotes(sound, mix);
        AddRoom(sound, mix);
        var gain = Loudness.GainFor(mix, sound.Level, sound.Loops);
        return Quantise(sound.Loops ? mix : CloseOff(mix, Silence / gain), gain * SoundSamples.FullScale);
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * SoundSamples.Rate);

    private static SoundSamples Quantise(ReadOnlySpan<Vector2> mix, float gain)
    {
        var data = new short[mix.Length * Audio.Channels];
        for (var i = 0; i < mix.Length; i++)
        {
            data[i * Audio.Channels] = (short)MathF.Round(mix[i].X * gain);
            data[i * Audio.Channels + 1] = (short)MathF.Round(mix[i].Y * gain);
        }
        return new SoundSamples(data);
    }

    /// <summary>What rings past the end of a loop comes in again at its start, so the join cannot click.</summary>
    private static void Place(ReadOnlySpan<float> samples, Note note, Span<Vector2> mix)
    {
        var gains = Vector2.SquareRoot(new(1f - note.Pan, 1f + note.Pan)) * note.Gain;
        var frame = (int)(note.Start * SoundSamples.Rate) % mix.Length;
        foreach (var sample in samples)
        {
            mix[frame] += gains * sample;
            if (++frame == mix.Length)
                frame = 0;
        }
    }

    private static void AddRoom(SoundEvent sound, Span<Vector2> mix)
    {
        if (sound.Room <= 0f)
            return;
        var reverb = new Reverb(sound.TailSeconds);
        // A loop begins with the room still ringing from its end.
        for (var before = sound.Loops ? (int)(sound.TailSeconds * SoundSamples.Rate) : 0; before > 0; before--)
            reverb.Next(mix[^((before - 1) % mix.Length + 1)]);
        foreach (ref var frame in mix)
            frame += reverb.Next(frame) * sound.Room;
    }

    private static Span<Vector2> CloseOff(Span<Vector2> mix, float silence)
    {
        while (mix.Length > 0 && mix[^1].Length() < silence)
            mix = mix[..^1];
        for (var i = 0; i < Math.Min(ClosingFadeFrames, mix.Length); i++)
            mix[^(i + 1)] *= i / (float)ClosingFadeFrames;
        return mix;
    }

    private void AddNotes(SoundEvent sound, Span<Vector2> mix)
    {
        // A tune repeats few different notes many times: each is made once.
        foreach (var (seed, alike) in sound.Notes.GroupBy(note => (note.Layer, note.Frequency, note.Length)).Index())
        {
            var renderer = new NoteRenderer(alike.Key.Layer, alike.Key.Frequency, alike.Key.Length, seed);
            if (_note.Length < renderer.Length)
                _note = new float[renderer.Length];
            var samples = _note.AsSpan(0, renderer.Length);
            renderer.Render(samples);
            foreach (var note in alike)
                Place(samples, note, mix);
        }
    }
}
