/*
 * Seat buttons, joysticks and score texts are tested on a bare canvas, without a running game.
 * Input arrives in two ways: as keys through Input, which reach a control only if SeatControls
 * tied it to the seat, and as pointer calls made directly on a plain stick. Time moves only
 * through Frames and Seconds, so a test must step it before it reads anything that changes
 * gradually.
 */
using Tarvolo.Games;
using Tarvolo.UI;
using Tarvolo.UI.Controls;

namespace Tarvolo.Tests;

public sealed class SeatControlTests : EngineTest
{
    private static readonly Seat Seat = Seats.Of(2);

    private readonly Node _canvas;

    public SeatControlTests() => _canvas = Stage.Add("Hud").WithCanvas(1);

    [Theory]
    [InlineData(true, false, "down down up")]
    [InlineData(false, false, "")]
    [InlineData(true, true, "")]
    public void A_seats_keys_press_its_button_unless_it_is_disabled_or_covered(bool isEnabled, bool isCovered, string expected)
    {
        List<string> seen = [];
        var model = new ClickJoyModel();
        model.IsEnable.Value = isEnabled;
        model.AddOnStartPressingReaction(() => seen.Add("down"));
        model.AddOnEndPressingReaction(() => seen.Add("up"));
        var button = _canvas.Add("Button").Attach(new ClickJoyViewModel());
        SeatControls.DressAsPressButton(button, Seat);
        button.Show(model);
        // The dialog lies on canvas 2, above the button's canvas 1. It is built in each case, and
        // only its Active flag decides whether it covers the button.
        Stage.Add("Dialog").WithCanvas(2).With(new Cover()).Active = isCovered;

        // Up does not belong to this seat and adds nothing. W and D each report a press, but there
        // is one release for both, hence down down up.
        Input.KeyDown(Key.Up);
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.D);
        Input.KeyUp(Key.W);
        Input.KeyUp(Key.D);
        Frames(3);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    /// <summary>
    /// The rows fit a straight rise from 30 to 250 units: (41 - 30) / 220 = 0.05 and (140 - 30) /
    /// 220 = 0.5. Below that range the axis is 0, and beyond it the length is held at 1.
    /// </summary>
    [Theory]
    [InlineData(25f, 0f, StickZoneState.Tap)]
    [InlineData(41f, 0.05f, StickZoneState.Dead)]
    [InlineData(140f, 0.5f, StickZoneState.Free)]
    [InlineData(600f, 1f, StickZoneState.Free)]
    public void The_axis_grows_from_the_tap_radius_to_the_move_radius(float referenceUnits, float length, StickZoneState zone)
    {
        var stick = AddPlainStick();

        stick.OnPointerDown(stick.Center);
        // Distances are given for a display 2160 wide and scaled here to the pixels of the actual
        // one.
        stick.OnDrag(stick.Center + Vector2.Right * referenceUnits * Display.Width / 2160f);

        Assert.Equal(length, stick.Axis.X, 0.001f);
        Assert.Equal(zone, stick.ZoneState);
    }

    /// <summary>
    /// The limit between the two lies between 0.1 and 0.3 seconds. A hold passes through Release on
    /// its way to None, while a tap goes there directly.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "Tap None")]
    [InlineData(0.3f, "Hold Release None")]
    public void A_short_touch_is_a_tap_and_a_long_one_a_hold(float seconds, string expected)
    {
        var stick = AddPlainStick();
        List<StickActionState> seen = [];
        stick.ActionStateChanged += () => seen.Add(stick.ActionState);

        stick.OnPointerDown(stick.Center);
        Seconds(seconds);
        stick.OnPointerUp(stick.Center);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Keys_steer_the_stick_and_the_cached_direction_swings_after_them_and_stays()
    {
        var stick = SeatControls.AddJoystick(_canvas.Add("Stick"), Seat);
        Input.KeyDown(Key.D);
        Seconds(0.5f);
        Assert.Equal(1f, stick.Axis.X, 0.001f);

        Input.KeyUp(Key.D);
        Input.KeyDown(Key.A);
        Seconds(1f / 3f);
        // From right to left is a half turn. After a third of a second 90 of the 180 degrees are
        // left, so the direction swings at about 270 degrees a second.
        Assert.Equal(90f, stick.CachedAxis.AngleTo(Vector2.Left), 5f);

        // A is still down, so losing focus has to let go of it. The axis drops to zero, but the
        // cached direction finishes its turn and stays pointing left.
        Runtime.SetFocus(false);
        Seconds(0.5f);
        Assert.Equal(Vector2.Zero, stick.Axis);
        Assert.Equal(-1f, stick.CachedAxis.X, 0.001f);
    }

    [Fact]
    public void A_score_jumps_when_it_rises_and_shudders_when_it_falls()
    {
        var score = HudPieces.AddScore(_canvas.Add("Score"), Seat.Color);
        var model = new ScoreTextModel();
        score.Show(model);
        var animator = score.Node.All<Animator>().Single();

        // Select is lazy: the scores are set one by one while the assertion below reads the list.
        // The label must therefore be checked after that assertion, when the last value, 4, is in
        // place.
        var played = new[] { 0, 5, 4 }.Select(value =>
        {
            model.Score.Value = value;
            return animator.State;
        });

        Assert.Equal([null, "Add", "Lose"], played);
        Assert.Equal("4", score.Node.All<Label>().Single().Text);
    }

    /// <summary>
    /// Built directly and not through SeatControls, so no seat's keys are tied to it and the tests
    /// move it with pointer calls alone.
    /// </summary>
    private VirtualJoystickV2 AddPlainStick() => _canvas.Attach(new VirtualJoystickV2(
        new VirtualJoystickV2ActivationConfig(),
        new VirtualJoystickV2VisualConfig { Background = _canvas.Add("Ring"), Grip = _canvas.Add("Grip") }));
}
