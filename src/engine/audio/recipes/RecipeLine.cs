/*
 * Splits one statement into its verb, an optional name, key=value options and the steps after a
 * lone colon, then turns option texts into numbers, triples and contours on request. The typed
 * readers all go through Text, which marks a key as read. RejectUnreadOptions reports a key that
 * was never asked for, so it must run after everything that reads the line.
 */
using System.Globalization;

namespace Tarvolo.Engine;

/// <summary>One statement of a recipe: <c>verb name key=value ... : steps</c>.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> _options = [];
    private readonly HashSet<string> _unread = [];
    private readonly string? _name;

    public RecipeLine(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Verb = words[0];
        // Bar marks are only for the eye: ": x | . x" gives the steps x, . and x.
        Steps = [.. words.SkipWhile(word => word != ":").Skip(1).Where(word => word != "|")];
        foreach (var word in words.Skip(1).TakeWhile(word => word != ":"))
        {
            // Only a word with exactly one "=" is an option, and a key given twice keeps its last
            // value.
            if (word.Split('=') is [var key, var value])
                _options[key] = value;
            else
                _name = _name is null ? word : throw new FormatException($"'{word}' is out of place");
        }
        _unread.UnionWith(_options.Keys);
    }

    public string Verb { get; }
    public string Name => _name ?? throw new FormatException($"'{Verb}' needs a name");
    public string[] Steps { get; }

    /// <summary>A number, or the frequency of a note.</summary>
    public static float ParseNumber(string text) =>
        Pitch.IsNoteName(text) ? Pitch.Frequency(Pitch.ParseNote(text)) : float.Parse(text, CultureInfo.InvariantCulture);

    public string? Text(string key)
    {
        // Counts as read even where the key is absent or its text later fails to parse.
        _unread.Remove(key);
        return _options.GetValueOrDefault(key);
    }

    public float? Number(string key) => Text(key) is { } text ? ParseNumber(text) : null;

    public float Number(string key, float otherwise) => Number(key) ?? otherwise;

    /// <summary>Up to three numbers joined by slashes; those left out keep their defaults.</summary>
    public Vector3 Triple(string key, Vector3 defaults = default) =>
        Text(key) is { } text ? ParseTriple(text, defaults) : defaults;

    public Vector3[] Triples(string key, Vector3 defaults) =>
        Text(key) is { } text ? [.. text.Split(',').Select(item => ParseTriple(item, defaults))] : [defaults];

    public Contour? Contour(string key)
    {
        if (Text(key)?.Split('@') is not { } parts)
            return null;
        return new([.. parts[0].Split(',').Select(ParseNumber)], parts.Length > 1 ? ParseNumber(parts[1]) : null);
    }

    /// <summary>A misspelt option would otherwise be ignored without a word.</summary>
    public void RejectUnreadOptions()
    {
        if (_unread.Count > 0)
            throw new FormatException($"'{Verb}' has no option '{_unread.First()}'");
    }

    private static Vector3 ParseTriple(string text, Vector3 values)
    {
        // With defaults of 1/1/1, "5/0.3" gives 5, 0.3 and 1. A fourth part is out of the vector's
        // range and throws.
        foreach (var (index, part) in text.Split('/').Index())
            values[index] = ParseNumber(part);
        return values;
    }
}
