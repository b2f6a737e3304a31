namespace Core.Utilities;

public static class ListExtensions
{
    /// <summary>A uniform draw from the rules' random source; the empty value for an empty list.</summary>
    public static T? PickRandom<T>(this IReadOnlyList<T> list) => list.Count switch
    {
        0 => default,
        1 => list[0],
        _ => list[Rng.Rules.Range(0, list.Count)],
    };
}
