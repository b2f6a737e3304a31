namespace DeviZerod.Utils;

public static class StringUtils
{
    /// <summary>Not drawn from the rules' source: a seed must give the same match on a first start as on a later one.</summary>
    public static string RandomString(string chars, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => chars[Rng.Decor.Range(0, chars.Length)]));
}
