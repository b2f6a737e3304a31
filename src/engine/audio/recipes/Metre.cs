namespace Tarvolo.Engine;

/// <summary>The bars of a tune, four beats each, and the chords over them.</summary>
internal sealed class Metre(RecipeLine line)
{
    /// <summary>The length of a step outside a tune.</summary>
    public const float LooseStepSeconds = 0.1f;

    private const float DefaultTempo = 120f;
    private const float BarSecondsAtOneBeatAMinute = 240f;

    private readonly List<Chord[]> _chords = [];

    public int Bars { get; } = (int)line.Number("bars", 0f);
    public float BarSeconds { get; } = BarSecondsAtOneBeatAMinute / line.Number("tempo", DefaultTempo);

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; } = line.Number("swing", 0f);

    public void AddChords(string[] bars) => _chords.AddRange(bars.Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()));

    /// <summary>The chord at a position counted in bars from 0.</summary>
    public Chord ChordAt(float position)
    {
        if (_chords.Count == 0)
            throw new FormatException("no chords are given");
        var bar = _chords[(int)position % _chords.Count];
        return bar[(int)(position % 1f * bar.Length)];
    }
}
