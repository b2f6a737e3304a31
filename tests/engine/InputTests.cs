/*
 * Feeds finger, wheel and focus events into Input and checks the touches, clicks and control
 * values that come out. Events wait until frames run, so Drag sends a press and a release and then
 * steps. Buttons made by AddButton write their names to _clicks, whose order shows who took each
 * press. Points are screen pixels, and Middle is where nodes without an offset sit.
 */
namespace Tarvolo.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(270f, 480f);

    private readonly List<string> _clicks = [];
    private readonly Node _canvas;

    public InputTests() => _canvas = Stage.Add("Ui").WithCanvas(1);

    [Fact]
    public void A_press_and_release_between_two_frames_are_both_seen_where_they_happened()
    {
        Input.FingerDown(0, Middle);
        Input.FingerMove(0, Vector2.One);
        Input.FingerUp(0, Vector2.One);

        // Select is lazy, so the three frames run while Assert.Equal walks the sequence. Press and
        // release get a frame each, and the move shows up as no touch of its own.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            Frames();
            return Input.FirstTouch;
        });

        Assert.Equal([new Touch(0, Middle, TouchPhase.Began), new Touch(0, Vector2.One, TouchPhase.Ended), null], seen);
    }

    [Fact]
    public void The_topmost_area_takes_the_click()
    {
        Stage.AddCamera(16f, Color.Black);
        var world = AddButton(Stage.Root, "world").Ordered(99);
        var raised = AddButton(_canvas, "raised").Ordered(1);
        var later = AddButton(AddButton(_canvas, "parent"), "child");
        var high = AddButton(Stage.Add("High").WithCanvas(2), "high");

        // Switching off each winner uncovers the next one. The child must go before its parent,
        // which would take it along.
        foreach (var node in new[] { high, raised, later, later.Parent!, world })
        {
            Drag(Middle, Middle);
            node.Active = false;
        }

        Assert.Equal(["high", "raised", "child", "parent", "world"], _clicks);
    }

    /// <summary>
    /// Once upper has gone on the first click, the following second click is swallowed, and only
    /// the one after that reaches lower.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "upper", "upper", "upper" })]
    [InlineData(true, new[] { "upper", "lower" })]
    public void A_double_click_does_not_carry_through_a_button_that_goes_away(bool goesAway, string[] clicked)
    {
        AddButton(_canvas, "lower");
        var upper = AddButton(_canvas, "upper");
        upper.Get<Button>()!.Invoked += () => upper.Active = !goesAway;

        foreach (var press in new[] { Input.FingerDown, Input.SecondClick, Input.SecondClick })
        {
            press(0, Middle);
            Input.FingerUp(0, Middle);
        }
        // Three presses and three releases take one frame each, which leaves one to spare.
        Frames(7);

        Assert.Equal(clicked, _clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_focus_is_no_click_and_a_cover_hides_its_fingers()
    {
        AddButton(_canvas, "button");
        Drag(Middle, Vector2.One);
        Input.FingerDown(0, Middle);
        Frames();
        Runtime.SetFocus(false);
        Frames(2);
        Assert.Empty(_clicks);

        _canvas.Add("Dialog").Fill().With(new Cover());
        Input.FingerDown(0, Middle);
        Frames();
        Assert.Null(Input.FirstTouch);
    }

    [Fact]
    public void A_list_takes_drags_and_the_wheel_from_its_rows_and_clips_their_touches()
    {
        var list = _canvas.Add("List").Sized(600f, 400f).Attach(new ScrollList { ContentHeight = 1000f });
        AddButton(list.Content, "first").At(0f, -200f);
        AddButton(list.Content, "last").At(0f, -800f);

        // This tap falls outside the list's box, so no row may take it. The next drag starts on
        // the first row but moves the list instead. The wheel then runs into the limit of 1000 -
        // 400 = 600, which brings the last row to the middle.
        Drag(Middle - new Vector2(0f, 300f), Middle - new Vector2(0f, 300f));
        Drag(Middle, Middle + new Vector2(0f, 40f));
        Input.Scroll(Middle, -10f);
        Seconds(1f);
        Drag(Middle, Middle);

        Assert.Equal(600f, list.Offset);
        Assert.Equal(["last"], _clicks);
    }

    [Fact]
    public void A_slider_follows_the_finger_beyond_its_box_up_to_its_end()
    {
        var node = _canvas.Add("Slider").Sized(500f, 100f);
        var slider = node.Attach(new Slider(node.Add("Handle"), travel: 400f));

        Drag(Middle, slider.ScreenPointOf(0.25f));
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Drag(Middle, new Vector2(2000f, 0f));
        // The travel of 400 is centred on the slider, so the full value puts the handle at 200.
        Assert.Equal((1f, 200f), (slider.Value, node.Children[0].LocalPosition.X));
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.FingerDown(0, from);
        Input.FingerUp(0, to);
        Frames(3);
    }

    private Node AddButton(Node parent, string name) =>
        parent.Add(name).Sized(200f, 200f).With(new Button(() => _clicks.Add(name)));
}
