/*
 * Gives each kind of corner control its looks and wires them to the object behind it. Press button
 * and turn marker dress a ClickJoyViewModel that the caller has attached, and bindings carry its
 * blocked and bot flags to the picture. The joystick is built here whole, from its sprites to its
 * pointer events. The turn marker has no hit area, so it takes no input; its widget goes back to
 * SeatHud, which calls Init on it once the buttons are shown.
 */
namespace Tarvolo.Games;

/// <summary>The looks of the three kinds of corner control.</summary>
internal static class SeatControls
{
    private const float Width = 244f;
    private const float TouchWidth = 290f;
    private const float KeySize = 50f;
    private const float BlockedOpacity = 0.55f;

    /// <summary>At its largest a turn marker's halo still fits between the edge of the view and the score.</summary>
    private const float WaitingScale = 0.68f, TurnScale = 0.88f;

    public static void DressAsPressButton(ClickJoyViewModel button, Seat seat)
    {
        // The area is 290 wide around a look of 244, so a touch up to 23 units beyond the
        // picture's side still counts.
        var area = button.Node.Sized(TouchWidth, TouchWidth).Attach(new HitArea { Keys = seat.Keys });
        area.Down += _ => button.OnClick();
        area.Up += _ => button.OnEndClick();

        var look = button.Node.Add("Look").WithSprite("hud/button-base", Width, seat.Color);
        var face = look.Add("Face").WithSprite("hud/button-face", Width, seat.Color);
        var person = face.Add("Person").WithSprite(seat.Mark, 84f);
        KeyCap.AddCompass(person, seat, radius: 71f, KeySize);
        person.BindActive(button, nameof(button.IsControlledByBot), when: false);
        AddRobot(face, seat).BindActive(button, nameof(button.IsControlledByBot));
        look.With(new SinkingFace(button, face)).PopIn(seat.Index * 0.06f);
        look.Bind<bool>(button, nameof(button.IsBlocked), isBlocked => look.FadeTo(isBlocked ? BlockedOpacity : 1f, 0.2f));
    }

    public static TrueFalseAnimationWidget DressAsTurnMarker(ClickJoyViewModel button, Seat seat)
    {
        var look = button.Node.Add("Look").Scaled(WaitingScale);
        var halo = look.Add("Halo").Faded(0f).WithSprite("hud/halo", Width * 1.42f, seat.Color).With(new RotateController(30f));
        look.Add("Plate").WithSprite("hud/plate", Width * 0.94f, seat.Color);
        var figure = look.Add("Figure");
        var mascot = figure.Attach(new Sprite(null, seat.Color) { Width = 180f });
        look.Add("Mark").At(-seat.Corner * 80f).WithSprite(seat.Mark, 72f);

        // Turn runs on into Hop, which lands after 0.5 seconds, rests until 0.8 and repeats until
        // Wait cuts in. The cut can come in mid-hop, so Wait also sets the figure back to height
        // 0.
        var animator = look.Attach(new Animator
        {
            ["Turn"] = new Clip().Scale(look, (0f, WaitingScale), (0.3f, TurnScale, Ease.Overshoot))
                .Fade(halo, (0f, 0f), (0.2f, 1f)).Then("Hop"),
            ["Hop"] = new Clip().Y(figure, (0f, 0f), (0.25f, 16f, Ease.Out), (0.5f, 0f, Ease.In)).Lasting(0.8f).Looped(),
            ["Wait"] = new Clip().Scale(look, (0f, TurnScale), (0.2f, WaitingScale))
                .Fade(halo, (0f, 1f), (0.15f, 0f)).Y(figure, (0f, 0f)),
        });
        var widget = look.Attach(new TrueFalseAnimationWidget(animator, "Turn", "Wait"));
        // Only a shown button can have the turn. SeatHud.Show blocks each marker at first, and
        // ShowTurn later unblocks one.
        look.Bind<bool>(button, nameof(button.IsBlocked), isBlocked => widget.IsActive = button.IsShown && !isBlocked);
        look.Bind<bool>(button, nameof(button.IsControlledByBot),
            isBot => mascot.Art = isBot ? "seats/mascot-robot" : "seats/mascot");
        return widget;
    }

    public static VirtualJoystickV2 AddJoystick(Node node, Seat seat)
    {
        var ring = node.Add("Ring").WithSprite("hud/stick-ring", Width, seat.Color);
        var keys = KeyCap.AddCompass(node, seat, radius: 86f, KeySize);
        var grip = node.Add("Grip").WithSprite("hud/button-face", 132f, seat.Color);
        grip.Add("Mark").WithSprite(seat.Mark, 70f);
        // AddRobot returns the head, so BotIcon takes its Parent, the face added just for it:
        // switching that one node shows or hides both.
        var stick = new VirtualJoystickV2(
            new VirtualJoystickV2ActivationConfig { GripMoveRadius = 130f, TapZoneRadius = 20f, DeadZoneRadius = 30f },
            new VirtualJoystickV2VisualConfig
            {
                Background = ring,
                Grip = grip,
                RootCanvasGroup = node,
                InactiveAlpha = 1f,
                PlayerIcon = keys,
                BotIcon = AddRobot(node.Add("BotFace"), seat).Parent!.WithSprite("hud/button-face", 196f, seat.Color),
            });

        // Unlike the press button's, this area has no Keys: the keyboard reaches the stick through
        // JoystickKeys.
        var area = node.Sized(TouchWidth, TouchWidth).Attach(new HitArea());
        area.Down += pointer => stick.OnPointerDown(pointer.Position);
        area.Dragged += pointer => stick.OnDrag(pointer.Position);
        area.Up += pointer => stick.OnPointerUp(pointer.Position);
        return node.With(new JoystickKeys(stick, area, seat)).Attach(stick);
    }

    private static Node AddRobot(Node parent, Seat seat)
    {
        var robot = parent.Add("Bot").WithSprite("seats/robot", 136f);
        // Corner points out of the view, so the minus puts the mark on the inner side: a Corner of
        // (-1, -1) gives (74, 74).
        robot.Add("Mark").At(-seat.Corner * 74f).WithSprite(seat.Mark, 70f);
        return robot;
    }

    private sealed class SinkingFace(ClickJoyViewModel button, Node face) : Component
    {
        private const float Raised = 13f;
        private const float Sunk = -3f;
        /// <summary>
        /// A released face covers the 16 units from Sunk to Raised in 0.1 seconds, in unscaled
        /// time, so it still rises while game time is slowed or stopped. A button without a model
        /// counts as released.
        /// </summary>
        private const float RiseSpeed = 160f;

        // Down at once, so that a press shows in the very next picture.
        protected override void OnAnimate() => face.At(0f, button.Model is { IsPressingNow: true }
            ? Sunk
            : Maths.MoveTowards(face.LocalPosition.Y, Raised, RiseSpeed * Time.UnscaledDelta));
    }
}
