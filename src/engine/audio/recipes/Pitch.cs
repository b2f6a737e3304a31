using System.Globalization;

namespace Tarvolo.Engine;

/// <summary>Equal temperament, with notes counted in semitones so that middle C, "C4", is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertAFrequency = 440f;
    private const string Scale = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    public static float Frequency(float note) => ConcertAFrequency * Ratio(note - ConcertA);

    public static bool IsNoteName(string text) => text is [>= 'A' and <= 'G', ..];

    /// <summary>Reads a name such as "F#3" or "Bb5".</summary>
    public static int ParseNote(string text) =>
        ParseLetter(text, out var rest) + Octave * (int.Parse(rest, CultureInfo.InvariantCulture) + 1);

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ParseLetter(string text, out string rest)
    {
        if (!IsNoteName(text))
            throw new FormatException($"'{text}' is not a note");
        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Scale.IndexOf(text[0]) + accidental;
    }
}
