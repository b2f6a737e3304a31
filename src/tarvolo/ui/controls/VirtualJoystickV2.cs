/*
 * Turns pointer calls into an axis, three states and the places of ring and grip. OnPointerDown
 * starts a touch; OnDrag and OnPointerUp act only while _downSince holds its start time.
 * CalculateAxisAndGripPosition does the geometry and also sets ZoneState, so callers read the zone
 * after it. OnUpdate swings CachedAxis and turns a long touch into a hold. ResetStates ends the
 * touch after a release, on disabling, on a focus change or when IsInteractable is switched off.
 */
namespace Tarvolo.UI.Controls;

/// <summary>An on-screen analogue stick. Its pointer operations take screen points.</summary>
public sealed class VirtualJoystickV2(VirtualJoystickV2ActivationConfig activation, VirtualJoystickV2VisualConfig visual)
    : Component
{
    public const float ReferenceScreenSize = 2160f;

    /// <summary>Degrees per second.</summary>
    public const float CachedAxisChangeSpeed = 270f;

    /// <summary>
    /// Compared with squared distances, so axes less than 0.00001 apart count as equal and raise no
    /// event.
    /// </summary>
    private const float SameAxisSquared = 1e-10f;
    private const float ShortestAxis = 0.01f;

    private float? _downSince;
    private Vector2 _startLocalPos;
    private Vector2 _lastNoZeroAxis;

    public event VirtualJoystickEvent? ActivationStateChanged;
    public event VirtualJoystickEvent? ActionStateChanged;
    public event VirtualJoystickEvent? ZoneStateChanged;
    public event VirtualJoystickEvent? AxisChanged;

    /// <summary>Up to length 1; zero while the stick is let go.</summary>
    public Vector2 Axis
    {
        get;
        private set
        {
            if (Vector2.DistanceSquared(field, value) < SameAxisSquared)
                return;
            field = value;
            // The zero of a release is not stored, so CachedAxis keeps turning towards the last
            // real direction.
            if (value.Length() > ShortestAxis)
                _lastNoZeroAxis = value;
            AxisChanged?.Invoke();
        }
    }

    /// <summary>Swings after the last direction held, and keeps it when the stick is let go.</summary>
    public Vector2 CachedAxis { get; set => field = Vector2.DistanceSquared(field, value) < SameAxisSquared ? field : value; }

    public StickActivationState ActivationState { get; private set => Change(ref field, value, ActivationStateChanged); }
    public StickActionState ActionState { get; private set => Change(ref field, value, ActionStateChanged); }
    public StickZoneState ZoneState { get; private set => Change(ref field, value, ZoneStateChanged); }
    public bool IsFollowToFinger { get => activation.IsFollowToFinger; set => activation.IsFollowToFinger = value; }

    public bool IsInteractable
    {
        get;
        set
        {
            // The old value is kept because only a change from true to false resets the stick;
            // setting false again does nothing.
            var wasOn = field;
            field = value;
            if (wasOn && !value)
                ResetStates();
        }
    } = true;

    /// <summary>The screen point in the middle of the stick.</summary>
    public Vector2 Center => visual.Background.ScreenPosition;

    /// <summary>The distance in pixels at which the axis reaches length 1.</summary>
    public float MoveRadius => activation.GripMoveRadius * ScreenSizeCoeff;

    /// <summary>
    /// A display 1080 wide gives 0.5, so a configured radius of 250 becomes 125 pixels.
    /// </summary>
    private static float ScreenSizeCoeff => Display.Width / ReferenceScreenSize;
    private bool IsHeld => IsInteractable && _downSince is not null;
    /// <summary>
    /// With no touch the difference is null and the comparison false, so a stick at rest does not
    /// turn into a hold.
    /// </summary>
    private bool IsPastTapDelay => Time.UnscaledNow - _downSince > activation.TapDelay;

    public void SetVisible(bool isVisible) => Node.Active = isVisible;

    public void SetIsControlledByBot(bool isBot)
    {
        visual.PlayerIcon?.Active = !isBot;
        visual.BotIcon?.Active = isBot;
    }

    public void OnPointerDown(Vector2 point)
    {
        if (!IsInteractable)
            return;
        // This event goes out before the zone and axis are worked out, so its handlers read both
        // as they were before this point.
        ActivationState = StickActivationState.Active;
        ShowTouched(true);
        if (activation.IsFixedPosition)
        {
            // A fixed stick takes the axis and grip straight from a touch in the free zone. Nearer
            // in, the axis is left alone and the grip stays in the middle until a drag.
            var (axis, grip) = CalculateAxisAndGripPosition(point);
            if (ZoneState == StickZoneState.Free)
                Axis = axis;
            Place(visual.Grip, ZoneState == StickZoneState.Free ? grip : Center);
        }
        else
        {
            // Ring and grip move under the finger, so its distance is zero and the zone is set to
            // Tap without a calculation.
            Place(visual.Background, point);
            Place(visual.Grip, point);
            ZoneState = StickZoneState.Tap;
        }
        _downSince = Time.UnscaledNow;
    }

    public void OnDrag(Vector2 point)
    {
        if (!IsHeld)
            return;
        var (axis, grip) = CalculateAxisAndGripPosition(point);
        // The calculation above has just updated the zone. Movement inside the tap zone does not
        // start a hold, so a shaky finger can still tap.
        if (ZoneState != StickZoneState.Tap)
            ActionState = StickActionState.Hold;
        Axis = axis;
        Place(visual.Grip, ZoneState == StickZoneState.Tap ? Center : grip);
    }

    public void OnPointerUp(Vector2 point)
    {
        if (!IsHeld)
            return;
        // Runs first, because it refreshes the zone for the point of release, which the tap test
        // reads.
        Axis = CalculateAxisAndGripPosition(point).Axis;
        // With a delay of 0.2, a touch of 0.15 s that ends in the tap zone is a tap. After 0.3 s
        // OnUpdate has made it a hold, which ends as a release.
        if (ActionState == StickActionState.None && ZoneState == StickZoneState.Tap && !IsPastTapDelay)
            ActionState = StickActionState.Tap;
        else if (ActionState == StickActionState.Hold)
            ActionState = StickActionState.Release;
        // Comes last, so that handlers of Tap and Release can still read the axis and zone of the
        // final point.
        ResetStates();
    }

    protected override void OnCreated() => _startLocalPos = visual.Background.LocalPosition;

    protected override void OnStarted() => CachedAxis = Vector2.Up;

    protected override void OnEnabled() => ShowTouched(false);

    protected override void OnDisabled() => ResetStates();

    /// <summary>
    /// Gaining the focus resets the stick as well as losing it.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => ResetStates();

    protected override void OnUpdate()
    {
        if (!IsInteractable)
            return;
        // At 270 degrees per second a half turn takes two thirds of a second.
        CachedAxis = CachedAxis.RotatedTowards(_lastNoZeroAxis, CachedAxisChangeSpeed * Time.Delta);
        // Makes a finger that rests without moving a hold too, since OnDrag may not be called for
        // it.
        if (ActionState == StickActionState.None && IsPastTapDelay)
            ActionState = StickActionState.Hold;
    }

    private static void Place(Node node, Vector2 screenPoint) => node.Position = node.ScreenToWorld(screenPoint);

    /// <summary>
    /// Stores the state before raising the event, as the event carries no value and handlers read
    /// the stick.
    /// </summary>
    private static void Change<T>(ref T state, T value, VirtualJoystickEvent? changed) where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(state, value))
            return;
        state = value;
        changed?.Invoke();
    }

    private (Vector2 Axis, Vector2 Grip) CalculateAxisAndGripPosition(Vector2 point)
    {
        var direction = (point - Center).Normalized;
        var distance = point.DistanceTo(Center);
        var tapRadius = activation.TapZoneRadius * ScreenSizeCoeff;
        var travel = direction * MathF.Min(distance, MoveRadius);
        // With a radius of 250 and the finger 300 away, the ring moves 50 towards it, which puts
        // the finger on the rim. Inside the radius, point minus travel is the present centre and
        // the ring stays. Center is read again for the result, so the grip follows the moved ring.
        if (activation is { IsFollowToFinger: true, IsFixedPosition: false })
            Place(visual.Background, point - travel);
        ZoneState = distance <= tapRadius ? StickZoneState.Tap
            : distance <= activation.DeadZoneRadius * ScreenSizeCoeff ? StickZoneState.Dead
            : StickZoneState.Free;
        // The axis grows from the edge of the tap zone, not from the middle: with radii 30 and
        // 250, a distance of 140 gives length 0.5.
        return (direction * Maths.InverseLerp(tapRadius, MoveRadius, distance), Center + travel);
    }

    private void ShowTouched(bool isTouched)
    {
        if (visual.AutoHideBackground)
            visual.Background.Active = isTouched;
        visual.RootCanvasGroup?.Opacity = isTouched ? visual.ActiveAlpha : visual.InactiveAlpha;
    }

    private void ResetStates()
    {
        ShowTouched(false);
        visual.Background.LocalPosition = visual.Grip.LocalPosition = _startLocalPos;
        // Cleared before the events below, so a handler that calls OnDrag or OnPointerUp finds no
        // touch to act on. ActivationState changes last, when axis, zone and action are already at
        // rest.
        _downSince = null;
        Axis = Vector2.Zero;
        ZoneState = StickZoneState.None;
        ActionState = StickActionState.None;
        ActivationState = StickActivationState.Inactive;
    }
}
