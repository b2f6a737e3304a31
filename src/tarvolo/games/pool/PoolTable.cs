using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

/// <summary>The table's measures, which its art follows. The rack is at the top and the break comes from below.</summary>
internal static class PoolTable
{
    public const float SmallestBallRadius = 0.4f;
    public const float LargestBallRadius = 0.61f;

    /// <summary>From the middle to the cushions' noses.</summary>
    private const float W = 6.3f, H = 9.9f;

    private const float HeadLine = -5.4f;
    private const float PocketTriggerRadius = 0.52f;

    // Straight lines of balls would hand a break down to their ends and hardly stir, so the rack is loose and its rows bow.
    // Both are in radii.
    private const float RackPitch = 2.32f;
    private const float RackBow = 0.048f;

    private static readonly Vector2 RackApex = new(0f, 1.6f);
    private static readonly PhysicsMaterial Cushion = new(Bounciness: 0.84f);

    /// <summary>
    /// The top right quarter of the walls, from the side pocket to the top cushion. The throats are deep enough
    /// that no ball can be in and out again within one physics step.
    /// </summary>
    private static readonly Vector2[] QuarterWall =
    [
        new(W + 2.4f, 0.9f), new(W + 0.5f, 0.9f), new(W, 1.2f),
        new(W, H - 1.65f), new(W + 0.5f, H - 1f), new(W + 2f, H + 0.5f),
        new(W + 0.5f, H + 2f), new(W - 1f, H + 0.5f), new(W - 1.65f, H),
    ];

    /// <summary>By number of players from two: rows of owners from the apex back.</summary>
    private static readonly string[][] Racks =
    [
        ["1", "21", "152", "2121", "12212"],
        ["1", "23", "351", "1223", "312", "31", "2"],
        ["1", "23", "451", "3142", "24313", "42"],
    ];

    public static Rect Cloth { get; } = new(new Vector2(-W, -H), new Vector2(W, H));
    public static Vector2 WhiteBallStartPointA { get; } = new(-2.2f, HeadLine);
    public static Vector2 WhiteBallStartPointB { get; } = new(2.2f, HeadLine);

    public static IReadOnlyList<Vector2> PriorPositionsForRespawnWhiteBall { get; } =
        [new(0f, HeadLine), new(-2f, HeadLine), new(2f, HeadLine)];

    public static IReadOnlyList<Vector2> PositionsForRespawnWhiteBall { get; } =
        [.. from x in (float[])[-3.5f, 0f, 3.5f] from y in (float[])[-7.5f, -3f, 0f] select new Vector2(x, y)];

    /// <summary>Adds the cushions and returns the six pockets.</summary>
    public static PoolCatchPoint[] Build(Scene scene)
    {
        var table = scene.Add("Table");
        Vector2[] top = [.. QuarterWall, .. QuarterWall.Reverse().Select(point => point with { X = -point.X })];
        table.Add("Cushions").WithWalls([.. top, .. top.Select(point => -point)], Cushion).OnLayer(Table.Layer);

        float[] sides = [-1f, 1f], ends = [-1f, 0f, 1f];
        return [.. from side in sides from end in ends select AddPocket(table, new Vector2(side, end))];
    }

    /// <summary>Who owns the ball at each place of the rack.</summary>
    public static IEnumerable<(int Owner, Vector2 Position)> Rack(int playersCount, float radius)
    {
        var rowDepth = RackPitch * MathF.Sqrt(3f) / 2f;
        return Racks[playersCount - 2].SelectMany((owners, row) => owners.Select((owner, place) =>
        {
            var across = (place - (owners.Length - 1) / 2f) * RackPitch;
            return (owner - '0', RackApex + new Vector2(across, row * rowDepth + RackBow * across * across) * radius);
        }));
    }

    private static PoolCatchPoint AddPocket(Node table, Vector2 signs)
    {
        var isCorner = signs.Y != 0f;
        // A corner's second and third aiming points serve the balls that lie on a cushion.
        Vector2[] aimingPoints = isCorner
            ? [new(W - 0.3f, H - 0.3f), new(W - 0.62f, H - 0.35f), new(W - 0.35f, H - 0.62f)]
            : [new(W, 0f)];
        return table.Add("Pocket").At(signs * (isCorner ? new Vector2(W + 0.12f, H + 0.12f) : new Vector2(W + 0.68f, 0f)))
            .WithCircleTrigger(PocketTriggerRadius)
            .Attach(new PoolCatchPoint([.. aimingPoints.Select(point => point * signs)]));
    }
}
