using Tarvolo.Games.Football;
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>The board's measures, which its art follows. Team 1 defends the bottom goal, where its seats are.</summary>
internal static class SoccerPoolPitch
{
    public const float RightWallX = 7.7f, LeftWallX = -RightWallX;
    public const float GoalLineY = 10.3f;
    public const float GateHalfWidth = 3.2f, GateDepth = 2.1f;
    public const float LargestBallRadius = 0.9f;

    /// <summary>The corners are cut off, so that a ball can always be played out of them.</summary>
    private const float CornerCut = 1.5f;

    /// <summary>The ball has scored once its front is this far behind the line.</summary>
    private const float ScoringDepth = 0.95f;

    /// <summary>A disc whose middle is less than this in front of the line stands in the goal.</summary>
    private const float MouthDepth = 0.5f;

    /// <summary>Enough for the largest disc, in the cut corners too.</summary>
    private const float PlacingMargin = 1.55f;

    public static Rect Board { get; } = new(new Vector2(LeftWallX, -GoalLineY), new Vector2(RightWallX, GoalLineY));

    /// <summary>Where a disc may be put down. The walls are mere lines, so a place just behind one would count as free.</summary>
    public static Rect GameField { get; } = Board.Grown(-PlacingMargin);

    public static Vector2 BallStartPoint => Vector2.Zero;

    /// <summary>-1 for the bottom end, 1 for the top.</summary>
    public static float EndOf(int teamId) => teamId == Teams.First ? -1f : 1f;

    /// <summary>Adds the boards and returns the gates, team 1's first.</summary>
    public static SoccerPoolGate[] Build(Scene scene)
    {
        var pitch = scene.Add("Pitch");
        Vector2[] quarter =
            [new(GateHalfWidth, GoalLineY), new(RightWallX - CornerCut, GoalLineY), new(RightWallX, GoalLineY - CornerCut)];
        Vector2[] side = [.. quarter, .. quarter.Reverse().Select(point => point with { Y = -point.Y })];
        AddBarrier(pitch, ColliderType.Wall, side);
        AddBarrier(pitch, ColliderType.Wall, [.. side.Select(point => -point)]);
        return [AddGate(pitch, Teams.First), AddGate(pitch, Teams.Second)];
    }

    private static SoccerPoolGate AddGate(Node pitch, int teamId)
    {
        const float back = GoalLineY + GateDepth;
        var end = EndOf(teamId);
        AddBarrier(pitch, ColliderType.GateNet,
            [At(-GateHalfWidth, GoalLineY), At(-GateHalfWidth, back), At(GateHalfWidth, back), At(GateHalfWidth, GoalLineY)]);
        return pitch.Add("Gate").At(At(0f, back)).WithBoxTrigger(2f * GateHalfWidth, 2f * (GateDepth - ScoringDepth))
            .Attach(new SoccerPoolGate
            {
                TeamId = teamId,
                BackPoint = At(0f, back + 1f),
                PlayersInsideCheckZone = Rect.Around(At(0f, back), 2f * new Vector2(GateHalfWidth, GateDepth + MouthDepth)),
                BotAimingPoints = [.. from x in (float[])[0f, -1.1f, 1.1f, -2.2f, 2.2f] select At(x, GoalLineY + 0.6f)],
            });

        Vector2 At(float x, float y) => new(x, end * y);
    }

    private static void AddBarrier(Node pitch, ColliderType type, Vector2[] line) =>
        pitch.Add($"{type}").WithEdge(line, SoccerPoolCollider.Plastic).OnLayer(Table.Layer).With(new SoccerPoolCollider(type));
}
