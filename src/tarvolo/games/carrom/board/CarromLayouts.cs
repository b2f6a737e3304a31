namespace Tarvolo.Games.Carrom;

/// <summary>
/// The starting layouts: rings round the queen in which the owners take turns. They are loose, since touching pieces
/// would hand a break on to the outermost ones and hardly stir.
/// </summary>
internal static class CarromLayouts
{
    private static readonly Ring[] Star = [new(6, 2.4f, 20f), new(6, 3.8f, 50f)];
    private static readonly Ring[] Flower = [new(6, 2.15f, 0f), new(12, 4.3f, 15f)];
    private static readonly Ring[] Honeycomb = [new(6, 2.15f, 30f), new(6, 3.75f, 60f), new(6, 4.35f, 30f)];
    private static readonly Ring[] Diamond = [new(4, 2.15f, 0f), new(4, 3.1f, 45f)];

    /// <summary>By number of players from two, then by set size.</summary>
    private static readonly Ring[][][][] Families =
    [
        [
            [[new(6, 2.15f, 0f)], [new(2, 2.15f, 0f), new(4, 3.4f, 45f)]],
            [Star, [new(4, 2.15f, 45f), new(8, 4.1f, 22.5f)], [new(6, 2.15f, 15f), new(6, 4f, 37f)]],
            [Flower, Honeycomb],
        ],
        [
            [[new(9, 3.15f, 90f)], [new(3, 2.15f, 90f), new(6, 3.75f, 0f)]],
            [Star, [new(3, 2.15f, 30f), new(9, 4.25f, 90f)]],
            [Flower, Honeycomb],
        ],
        [
            [Diamond, [new(8, 2.85f, 0f)]],
            [[new(4, 2.15f, 45f), new(12, 4.3f, 0f)], [new(8, 2.85f, 0f), new(8, 4.5f, 22.5f)]],
            [[new(8, 2.85f, 0f), new(12, 5f, 15f)], [.. Diamond, new(12, 5.2f, 0f)]],
        ],
    ];

    public static IReadOnlyList<Ring[]> Family(int playersCount, CarromSettings.SetSizeSettings size) =>
        Families[playersCount - 2][Math.Clamp((int)size, 0, (int)CarromSettings.SetSizeSettings.Big)];

    /// <summary>Who owns each piece and where it lies from the board's centre, in piece radii; the queen first.</summary>
    public static IEnumerable<(int Owner, Vector2 Offset)> Places(Ring[] layout, int playersCount) =>
        layout.SelectMany((ring, index) => Enumerable.Range(0, ring.Count).Select(place =>
                (1 + (place + index) % playersCount, Vector2.FromAngle(ring.Turn + 360f * place / ring.Count) * ring.Radius)))
            .Prepend((CarromBall.Queen, Vector2.Zero));

    public readonly record struct Ring(int Count, float Radius, float Turn);
}
