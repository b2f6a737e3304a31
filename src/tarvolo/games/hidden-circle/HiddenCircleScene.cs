namespace Tarvolo.Games.HiddenCircle;

/// <summary>A conjuring rabbit's velvet table, with a column of tokens down its middle.</summary>
internal static class HiddenCircleScene
{
    public const int CircleCount = 5;

    /// <summary>Wider than a token, so that a swapped pair clears the others.</summary>
    public const float Spacing = 4.1f;

    /// <summary>Under the column, where the captions and the timer take turns.</summary>
    public static readonly Vector2 PlaquePlace = new(0f, -11.75f);

    private const float ArrowDistance = 3.5f;

    public static void Build(Scene scene)
    {
        scene.AddStage("hidden-circle/table");
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        var shuffler = scene.Add("Shuffler").Attach(new CircleShuffleAnimator());
        var show = new HiddenCircleShow(scene, hud, shuffler);
        var column = scene.Add("Column");
        var circles = Enumerable.Range(0, CircleCount).Select(index => AddCircle(column, index, show.Effects)).ToArray();
        var arrows = scene.Add("Arrows").Ordered(HiddenCircleShow.HandsOrder);

        scene.Add("Logic").Attach(new HiddenCircleGameCoreLogic(hud, show, circles)
        {
            ArrowsViewController = new([.. Seats.All.Select(seat => ArrowViewController.Add(arrows, seat))]) { XAxisShift = ArrowDistance },
            CircleShuffleAnimator = shuffler,
            GameTimerView = AddTimer(scene),
            CountdownBeforeGameStart = hud.AddCountdown(),
        });
    }

    public static Vector2 PlaceOf(int index) => new(0f, ((CircleCount - 1) / 2f - index) * Spacing);

    private static GameCircle AddCircle(Node column, int index, Effects effects)
    {
        var node = column.Add("Circle").At(PlaceOf(index));
        return node.Attach(new GameCircle(new CircleLook(node, effects, delay: index * 0.07f)));
    }

    private static GameTimerView AddTimer(Scene scene)
    {
        var timer = scene.Add("Timer").At(PlaquePlace);
        var dial = timer.Add("Dial");
        dial.Add("Hourglass").At(-1.35f, 0f).WithSprite("hidden-circle/hourglass").Swaying(12f, 1f);
        return timer.Attach(new GameTimerView(dial.Add("Seconds").At(0.75f, 0.05f).Attach(new Label("", Palette.Outlined(1.6f)))));
    }
}
