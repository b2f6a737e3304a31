using Tarvolo.Games.Common;

namespace Tarvolo.Games.Soccer;

/// <summary>The measures of the pitch, which the stadium's picture shares, with its boards and goals.</summary>
internal static class SoccerPitch
{
    public const float HalfWidth = 5f, HalfLength = 6.75f;
    public const float GoalHalfWidth = 2.3f, GoalDepth = 1.3f;
    public const float PlayerRadius = 0.66f, BallRadius = 0.42f;

    private const float CornerCut = 0.9f;
    private const float WallThickness = 3f;

    /// <summary>A goal counts once the ball's middle is well over the line.</summary>
    private const float TriggerSetback = 0.6f;

    private const int NetOrder = 30;

    public static Rect ReachableZone { get; } =
        Rect.Around(Vector2.Zero, new Vector2(HalfWidth, HalfLength) * 2f).Grown(-PlayerRadius);

    public static IReadOnlyList<Vector2> BallStartPositions { get; } = [new(-0.5f, 0f), Vector2.Zero, new(0.5f, 0f)];

    /// <summary>Whoever plays without a partner starts in front of the goal.</summary>
    public static StartMark[] StartMarks(int playersCount) =>
    [
        .. Seats.All.Take(playersCount).Select(seat =>
        {
            var isAlone = Seats.All.Take(playersCount).Count(other => other.Corner.Y == seat.Corner.Y) == 1;
            return new StartMark(seat.Corner * (isAlone ? new Vector2(0f, 4f) : new Vector2(2.3f, 3.3f)));
        }),
    ];

    /// <summary>Each stretch is a solid of its own, so that the ball is told of every one that it meets.</summary>
    public static void AddBoards(Scene scene)
    {
        var boards = scene.Add("Boards").With(new SoccerBounceWall());
        foreach (var side in (float[])[-1f, 1f])
            boards.Add("Side").At(side * (HalfWidth + WallThickness / 2f), 0f)
                .WithBox(WallThickness, (HalfLength + WallThickness) * 2f);
        foreach (var corner in Seats.All.Select(seat => seat.Corner))
        {
            var end = new Rect(new Vector2(GoalHalfWidth, HalfLength), new Vector2(HalfWidth, HalfLength + WallThickness));
            boards.Add("End").At(corner * end.Center).WithBox(end.Size.X, end.Size.Y);
            var cut = CornerCut * MathF.Sqrt(2f);
            boards.Add("Corner").At(corner * new Vector2(HalfWidth, HalfLength)).Turned(45f).WithBox(cut, cut);
        }
    }

    /// <param name="end">1 for the top of the pitch, -1 for the bottom.</param>
    public static SoccerGate AddGate(Scene scene, float end)
    {
        var line = new Vector2(0f, end * HalfLength);
        var outward = new Vector2(0f, end);
        scene.Add("Net").At(line + outward * (GoalDepth + WallThickness / 2f)).WithBox(GoalHalfWidth * 2f, WallThickness);

        var look = scene.Add("Goal").At(line).Scaled(1f, end);
        var warning = look.Add("Warning").At(0f, GoalDepth / 2f).Ordered(-NetOrder * 2).Sized(GoalHalfWidth * 2f, GoalDepth)
            .WithShape(Palette.Orange);
        var net = look.Add("Net").Ordered(NetOrder);
        net.Add("Picture").At(0f, GoalDepth / 2f).WithSprite("soccer/goal");
        var animator = net.Attach(new Animator
        {
            ["Goal"] = new Clip().ScaleY(net, (0f, 1f), (0.08f, 1.3f, Ease.Out), (0.9f, 1f, Ease.Spring)),
        });

        var back = line + outward * (GoalDepth + 0.2f);
        var spread = Vector2.Right * GoalHalfWidth / 2f;
        var gate = scene.Add("Gate").At(line + outward * (TriggerSetback + WallThickness / 2f))
            .WithBoxTrigger(GoalHalfWidth * 2f, WallThickness)
            .Attach(new SoccerGate([back - spread, back + spread], animator)
            {
                ZoneForAim = Rect.Around(line + outward * TriggerSetback, new Vector2(GoalHalfWidth, BallRadius)),
                PointForDefenderPlayer = line - outward,
            });
        warning.Attach(new FuseLight(gate));
        return gate;
    }

    /// <summary>Flashes ever brighter in a goal that is about to explode.</summary>
    private sealed class FuseLight(SoccerGate gate) : Component
    {
        private const float FlashesPerSecond = 6f;

        protected override void OnAnimate() => Node.Opacity = gate.Fuse * MathF.Abs(float.SinPi(Time.Now * FlashesPerSecond));
    }
}
