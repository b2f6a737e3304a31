namespace Tarvolo.Engine;

/// <summary>A root, in semitones above C, and the chord's notes in semitones above the root.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    public static Chord Parse(string name) => new(Pitch.ParseLetter(name, out var quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus" => [0, 5, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"'{name}' is not a chord"),
    });

    /// <summary>All its notes, folded into the octave that begins at the lowest note, so that changes move little.</summary>
    public IEnumerable<int> Voicing(int lowest) => intervals.Select(interval => AtOrAbove(root + interval, lowest));

    /// <summary>One note by its degree; a chord without a seventh gives its octave for it.</summary>
    public int Degree(string degree, int lowest) => AtOrAbove(root, lowest) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "7" => intervals is [_, _, _, var seventh] ? seventh : Pitch.Octave,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + intervals[1],
        "-5" => intervals[2] - Pitch.Octave,
        _ => throw new FormatException($"'{degree}' is not a step"),
    };

    private static int AtOrAbove(int note, int lowest) => lowest + (int)Maths.Repeat(note - lowest, Pitch.Octave);
}
