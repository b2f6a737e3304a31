namespace Tarvolo.Games.Shots;

/// <summary>Questions about the room between the pieces.</summary>
public static class Table
{
    private const int SearchRings = 80;
    private const int PlacesPerRing = 6;

    private static readonly List<CastHit> Hits = [];

    /// <summary>The layer of all that stands in a shot's way: pieces and walls, but not pockets or gates.</summary>
    public static Layers Layer { get; } = Layers.Named("Special");

    public static bool IsClear(Vector2 point, float radius) => Physics.IsClear(point, radius, Layer);

    /// <summary>Whether a circle can slide between two points and meet nothing but what the filter accepts.</summary>
    public static bool IsSpaceFree(Vector2 from, Vector2 to, float radius, Predicate<CastHit> ignoreFilter)
    {
        Physics.CircleCast(from, radius, to - from, from.DistanceTo(to), Hits, Layer);
        var isFree = Hits.TrueForAll(ignoreFilter);
        Hits.Clear();
        return isFree;
    }

    public static Vector2? FirstClear(IEnumerable<Vector2> points, float radius) =>
        points.Where(point => IsClear(point, radius)).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The nearest allowed place with room for a circle; the wanted one on a table that is full.</summary>
    public static Vector2 NearestClear(Vector2 wanted, float radius, Func<Vector2, bool> isAllowed)
    {
        var places = Enumerable.Range(1, SearchRings).SelectMany(ring => Enumerable.Range(0, ring * PlacesPerRing)
            .Select(place => wanted + Vector2.FromAngle(360f * place / (ring * PlacesPerRing)) * (ring * radius / 2f)));
        return FirstClear(places.Prepend(wanted).Where(isAllowed), radius) ?? wanted;
    }
}
