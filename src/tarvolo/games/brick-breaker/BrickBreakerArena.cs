namespace Tarvolo.Games.BrickBreaker;

/// <summary>The arena's measures and solid parts. It is square, so that no side is harder to guard than another.</summary>
internal static class BrickBreakerArena
{
    /// <summary>From the middle of the arena to each rail, and along both axes to each tower.</summary>
    public const float RailDistance = 7.2f;

    public const float TowerRadius = 1.75f;
    public const float PaddleHalfWidth = 1.5f;

    /// <summary>How far a paddle's middle travels to either side: until its tip meets the tower.</summary>
    public const float RailReach = RailDistance - TowerRadius - PaddleHalfWidth;

    /// <summary>From the rail back to where a ball counts as in.</summary>
    public const float GoalSetback = 1.15f;

    public const int FloorOrder = -300, TrailOrder = -100, TowerOrder = 100;

    private const float GoalDepth = 6f;

    /// <summary>A wall is a shallow arc, since a ball could bounce between two flat ones for ever.</summary>
    private const float WallRadius = 17f, WallBulge = 0.5f;

    private const float PaddleScatter = 0.15f, PaddleCone = 42f;
    private const float WallScatter = 0.25f, WallCone = 78f;

    private static readonly Layers PaddleLayer = Layers.Named("Paddle");

    /// <summary>The turn of each side from the bottom one: bottom, top, left, right.</summary>
    private static readonly float[] SideTurns = [0f, 180f, -90f, 90f];

    /// <summary>Domed, so that where a ball lands on it decides where the ball goes.</summary>
    private static readonly Vector2[] PaddleOutline =
    [
        new(-PaddleHalfWidth, -0.35f), new(PaddleHalfWidth, -0.35f), new(PaddleHalfWidth, 0.15f), new(1.1f, 0.42f),
        new(0.4f, 0.55f), new(-0.4f, 0.55f), new(-1.1f, 0.42f), new(-PaddleHalfWidth, 0.15f),
    ];

    public static BrickBreakerPlatform[] AddSides(Scene scene, BrickBreakerShow show) =>
        [.. SideTurns.Select(turn => AddSide(scene, turn, show))];

    public static BrickBreakerCannon[] AddTowers(Scene scene, BrickBreakerShow show) =>
        [.. Seats.All.Select(seat => AddTower(scene, seat.Corner, show))];

    private static BrickBreakerPlatform AddSide(Scene scene, float turn, BrickBreakerShow show)
    {
        var side = scene.Add("Side").At((Vector2.Down * RailDistance).Rotated(turn)).Turned(turn);
        var wall = side.Add("Wall").With(new CircleCollider(WallRadius) { Offset = new Vector2(0f, WallBulge - WallRadius) });
        var bricks = wall.Attach(new WallLook(WallRadius, WallBulge, show));
        wall.Attach(new BrickBreakerBallReflectZone(WallScatter, WallCone) { Struck = bricks.Flash });

        var goal = side.Add("Goal").At(0f, -GoalSetback - GoalDepth / 2f).WithBoxTrigger(2f * RailDistance, GoalDepth);
        var paddle = side.Add("Paddle").WithPolygon(PaddleOutline).OnLayer(PaddleLayer);
        return side.Attach(new BrickBreakerPlatform
        {
            PlatformRoot = paddle,
            Wall = wall,
            GoalDetectZone = goal.Attach(new BrickBreakerGoalDetectZone()),
            ReflectZone = paddle.Attach(new BrickBreakerBallReflectZone(PaddleScatter, PaddleCone)),
            Show = show,
        });
    }

    private static BrickBreakerCannon AddTower(Scene scene, Vector2 corner, BrickBreakerShow show)
    {
        var tower = scene.Add("Tower").At(corner * RailDistance).Turned((-corner).Heading).Ordered(TowerOrder);
        var cannon = tower.Add("Cannon");
        var look = new CannonLook(tower, cannon);
        tower.WithCircle(TowerRadius).Attach(new BrickBreakerBallReflectZone(WallScatter, WallCone) { Struck = show.Ricochet });
        return cannon.Attach(new BrickBreakerCannon(look, show));
    }
}
