using static Tarvolo.Games.Snake.SnakeKillTrigger;

namespace Tarvolo.Games.Snake;

/// <summary>Dunes fenced by cacti.</summary>
internal static class SnakeScene
{
    public static readonly Rect Field = Rect.Around(Vector2.Zero, new Vector2(8f, 10.8f));
    public static readonly Color DustColor = Color.Hex(0xFFF0CF);

    /// <summary>Half the usual stage, the size that the bots' sense of a near miss is made for.</summary>
    private const float Scale = 0.5f;

    private const float FenceDepth = 0.42f;
    private const float FencePiece = 0.4f;
    private const float CornerRadius = 0.55f;

    /// <summary>Bots that start as mirror images steer as mirror images, and meet nose to nose.</summary>
    private const float StartSlant = 14f;

    /// <summary>Each sets off away from the others, and if left alone circles in its own quarter.</summary>
    private static readonly Vector2 Start = new(1.6f, 2.2f);

    public static void Build(Scene scene)
    {
        scene.AddStage("snake/dunes", GameStage.HalfHeight * Scale);
        var effects = new Effects(scene, Scale);
        AddFence(scene, Vector2.Up, AnalyticType.border_top);
        AddFence(scene, Vector2.Down, AnalyticType.border_bot);
        AddFence(scene, Vector2.Left, AnalyticType.border_left);
        AddFence(scene, Vector2.Right, AnalyticType.border_right);

        // A corner is a trap long before its walls are near.
        foreach (var seat in Seats.All)
        {
            scene.Add("Corner").At(seat.Corner * Field.Extents).WithCircleTrigger(CornerRadius)
                .With(new SnakeKillTrigger(isThisFakeKillZone: true));
        }

        // Of two heads that meet, the one made first dies first, and that must not always be the same seat's.
        List<Seat> seats = [.. Seats.All];
        Rng.Rules.Shuffle(seats);
        SnakePlayer[] snakes = [.. seats.Select(seat => AddSnake(scene, seat, effects)).OrderBy(snake => snake.PlayerId)];
        var hud = SeatHud.Build(scene, SeatControl.PressButton, showsScores: false);
        hud.AddHint("Snake_Hint", y: 510f);
        var crown = WinnerCrown.Build(scene, effects, Scale);
        scene.Add("Logic").Attach(new SnakeGameCoreLogic(hud) { Players = snakes, Crown = crown });
    }

    private static SnakePlayer AddSnake(Scene scene, Seat seat, Effects effects)
    {
        var heading = (seat.Corner with { X = 0f }).Heading + StartSlant;
        return SnakeFigure.Add(scene, seat, seat.Corner * Start, heading, turnsLeft: seat.Corner.X != seat.Corner.Y, effects);
    }

    /// <summary>In short pieces: one long zone would be equally near on a bot's left and on its right.</summary>
    private static void AddFence(Scene scene, Vector2 outward, AnalyticType side)
    {
        var along = outward.Perpendicular;
        var middle = outward * (Field.Extents + new Vector2(FenceDepth / 2f));
        var reach = (int)MathF.Ceiling((along * Field.Extents).Length() / FencePiece);
        for (var i = -reach; i <= reach; i++)
        {
            scene.Add("Fence").At(middle + along * i * FencePiece).Turned(outward.Heading)
                .WithBoxTrigger(FencePiece, FenceDepth).With(new SnakeKillTrigger(side));
        }
    }
}
