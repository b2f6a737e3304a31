/*
 * Builds the node tree of the hidden-circle game and wires its parts together. Build makes the
 * stage and HUD, then the shuffler, the show, the circles and the arrows, and last the game logic
 * that receives them. One CircleShuffleAnimator goes both to the show, whose rabbit follows it,
 * and to the logic. The show must exist before the circles, because each circle's look takes the
 * show's Effects.
 */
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

    private static readonly Color SandColor = Color.Hex(0x7C5CE8);

    public static void Build(Scene scene)
    {
        scene.AddStage("hidden-circle/table");
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        var shuffler = scene.Add("Shuffler").Attach(new CircleShuffleAnimator());
        var show = new HiddenCircleShow(scene, hud, shuffler);
        var column = scene.Add("Column");
        var circles = Enumerable.Range(0, CircleCount).Select(index => AddCircle(column, index, show.Effects)).ToArray();
        var quiver = scene.Add("Arrows").Ordered(HiddenCircleShow.HandsOrder);
        var arrows = Seats.All.Select(seat => ArrowViewController.Add(quiver, seat)).ToArray();

        scene.Add("Logic").Attach(new HiddenCircleGameCoreLogic(hud, show, circles)
        {
            ArrowsViewController = new(arrows) { XAxisShift = ArrowDistance },
            CircleShuffleAnimator = shuffler,
            GameTimerView = AddTimer(scene),
            CountdownBeforeGameStart = hud.AddCountdown(),
        });
    }

    /// <summary>
    /// Index 0 is the top of the column and the middle index lies on the origin: with five circles,
    /// index 0 gives y = (2 - 0) * 4.1 = 8.2 and index 4 gives -8.2.
    /// </summary>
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
        var sand = dial.Add("Sand");
        dial.Add("Hourglass").At(-2.9f, 0f).WithSprite("hidden-circle/hourglass", 1.1f).Swaying(12f, 1f);
        var seconds = dial.Add("Seconds").At(0f, 0.08f).Attach(new Label("", Palette.Outlined(1.5f)));
        var view = timer.Attach(new GameTimerView(dial, seconds));
        // Attached last because the painter reads the view, though the sand's node was added
        // before the hourglass and the label.
        sand.Attach(new Drawing(painter =>
        {
            // Only the right end moves: the box's centre is width / 2 - 3.78, so its left edge
            // stays at -3.78 while the width shrinks from 7.56 to 1.5.
            var width = float.Lerp(1.5f, 7.56f, view.ShareLeft);
            painter.Box(Rect.Around(new Vector2(width / 2f - 3.78f, 0.02f), new Vector2(width, 1.34f)), 0.38f, SandColor);
        }));
        return view;
    }
}
