/*
 * Compares the direction of the held keys with that of the last frame, kept in _held, and turns
 * each change into a pointer down, drag or up on the stick.
 */
namespace Tarvolo.UI.Controls;

/// <summary>Turns a seat's four keys into a finger on the rim of its stick.</summary>
public sealed class JoystickKeys(VirtualJoystickV2 stick, HitArea area, Seat seat) : Component
{
    private Vector2 _held;

    protected override void OnUpdate()
    {
        // Opposite keys cancel out, and a diagonal is cut to length 1: right and up give about
        // (0.71, 0.71).
        var wanted = new Vector2(Held(seat.RightKey) - Held(seat.LeftKey), Held(seat.UpKey) - Held(seat.DownKey)).Normalized;
        if (wanted != Vector2.Zero && !area.IsUncovered)
            wanted = Vector2.Zero;

        // The release needs the old direction, as the new one is zero. Testing the stick's own
        // state below, not _held, presses it again if it was reset while the keys stayed down.
        if (wanted == Vector2.Zero && _held != Vector2.Zero)
            stick.OnPointerUp(RimPoint(_held));
        else if (wanted != Vector2.Zero && stick.ActivationState == StickActivationState.Inactive)
            stick.OnPointerDown(RimPoint(wanted));
        else if (wanted != _held)
            stick.OnDrag(RimPoint(wanted));
        _held = wanted;
    }

    private static float Held(Key key) => Input.IsHeld(key) ? 1f : 0f;

    private Vector2 RimPoint(Vector2 direction) => stick.Center + direction * stick.MoveRadius;
}
