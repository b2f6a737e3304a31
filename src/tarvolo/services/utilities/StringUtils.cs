namespace DeviZerod.Utils;

public static class StringUtils
{
    private const string Ellipsis = "\u2026";

    /// <summary>A text from outside, cut to what its place can show before it costs anything more.</summary>
    public static string Clipped(this string text, int most)
    {
        if (text.Length <= most)
            return text;
        var end = char.IsLowSurrogate(text[most]) ? most - 1 : most;
        return string.Concat(text.AsSpan(0, end), Ellipsis);
    }

    /// <summary>Not drawn from the rules' source: a seed must give the same match on a first start as on a later one.</summary>
    public static string RandomString(string chars, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => chars[Rng.Decor.Range(0, chars.Length)]));
}
