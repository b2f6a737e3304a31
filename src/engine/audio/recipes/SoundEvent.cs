/*
 * Holds the settings from an event's opening statement and collects the parameters and notes that
 * later statements add. Notes come in through Add, which also tracks where the last one ends. The
 * length of a one-shot thus grows while its recipe is read and is settled only afterwards, whereas
 * a loop's length is fixed from the start.
 */
namespace Tarvolo.Engine;

/// <summary>An event as its recipe describes it: how it behaves, and the notes that make it.</summary>
internal sealed class SoundEvent
{
    private const float DefaultLevel = -19f;
    private const float DefaultVariation = 0.6f;
    private const float DefaultFadeOut = 0.25f;
    private const float DefaultRoom = 0.12f;
    private const float DefaultTail = 0.4f;
    private const int DefaultVoices = 4;

    private readonly float _loopSeconds;
    /// <summary>
    /// Volatile, so that a thread which sees the reference also sees the samples written before it
    /// was set.
    /// </summary>
    private volatile SoundSamples? _samples;
    private float _lastNoteEnd;

    public SoundEvent(string path, string bus, RecipeLine line)
    {
        Path = path;
        // The event's own bus wins over its folder's.
        Bus = line.Text("bus") ?? bus;
        Metre = new Metre(line);
        // Eight bars at tempo 120 last 8 * 240 / 120 = 16 seconds. With bars given, "loop" is not
        // read and so gets rejected as an unknown option.
        _loopSeconds = Metre.Bars > 0 ? Metre.Bars * Metre.BarSeconds : line.Number("loop", 0f);
        Level = line.Number("level", DefaultLevel);
        PitchVariation = line.Number("vary", DefaultVariation);
        MaxVoices = (int)line.Number("voices", DefaultVoices);
        FadeOutSeconds = line.Number("fade", DefaultFadeOut);
        Room = line.Number("room", DefaultRoom);
        TailSeconds = line.Number("tail", DefaultTail);
        DuckedBus = line.Text("duck");
        DuckedVolume = line.Number("to", 0f);
    }

    public string Path { get; }
    public string Bus { get; }
    public Metre Metre { get; }

    /// <summary>The loudness that the sound is brought to, in decibels below full scale.</summary>
    public float Level { get; }

    /// <summary>In semitones either way.</summary>
    public float PitchVariation { get; }

    public int MaxVoices { get; }
    public float FadeOutSeconds { get; }
    public float Room { get; }
    public float TailSeconds { get; }
    public string? DuckedBus { get; }
    public float DuckedVolume { get; }
    public List<SoundParameter> Parameters { get; } = [];
    /// <summary>
    /// Layer.Strike seeds its scatter with the count so far, so adding or moving a statement
    /// changes the scatter of the notes after it.
    /// </summary>
    public List<Note> Notes { get; } = [];

    public bool Loops => _loopSeconds > 0f;
    /// <summary>
    /// Notes that ring on past a loop's end do not lengthen it.
    /// </summary>
    public float Seconds => Loops ? _loopSeconds : _lastNoteEnd + TailSeconds;

    /// <summary>Null until the background synthesis has got to it.</summary>
    public SoundSamples? Samples
    {
        get => _samples;
        set => _samples = value;
    }

    public void Add(Note note)
    {
        Notes.Add(note);
        // Notes need not come in order of time, hence the maximum. The envelope adds the release
        // to the held length.
        _lastNoteEnd = MathF.Max(_lastNoteEnd, note.Start + note.Layer.Envelope.Seconds(note.Length));
    }
}
