/*
 * Empties SDL's event queue and passes what it finds to Input and Runtime. The game loop calls
 * HandlePending before it steps a frame, and WaitWhileMinimised in place of frames while the
 * window is minimised. Both go through Handle, which sees to closing, focus and keys itself, sends
 * touches to HandleTouch and leaves the rest to HandleMouse. A request to close only sets
 * WasAskedToClose, which the loop reads before it begins another frame.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tarvolo.Desktop;

/// <summary>Turns what happens to the window into the engine's fingers, keys and focus.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private const int MouseFinger = 0;

    // A touch screen's ids are 64 bits wide and unique only per device.
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];
    /// <summary>
    /// Counts up from the mouse's number, so the first touch is 1 and no touch takes the mouse's 0.
    /// Lifting a finger does not free its number for the next one.
    /// </summary>
    private int _lastFinger = MouseFinger;

    public bool WasAskedToClose { get; private set; }

    public void HandlePending()
    {
        SDL_Event happening;
        // Polling does not wait: the loop ends as soon as the queue is empty.
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    public void WaitWhileMinimised()
    {
        SDL_Event happening;
        // Sleeps until an event arrives, so a minimised game uses next to no processor time. The
        // conditions are checked again after each event, so restoring the window or asking to
        // close ends the wait.
        while (window.IsMinimised && !WasAskedToClose && SDL_WaitEvent(&happening))
            Handle(happening);
    }

    /// <summary>As the window's close button does; for any thread.</summary>
    public static void AskToClose()
    {
        // SDL copies the event into its queue, so a local is enough. Its arrival also wakes
        // WaitWhileMinimised.
        var request = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&request);
    }

    /// <summary>
    /// Scancodes name places on the keyboard and not letters, so W, A, S and D stay together on any
    /// layout. For other places the result is null, and Handle's key cases do not match.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_I => Key.I,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_L => Key.L,
        SDL_SCANCODE_T => Key.T,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_G => Key.G,
        SDL_SCANCODE_H => Key.H,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    private void Handle(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EVENT_QUIT:
                WasAskedToClose = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // A finger still held down is forgotten here. Its later motion or lifting finds no
                // entry in HandleTouch and is dropped until it touches anew.
                _fingers.Clear();
                Runtime.SetFocus(false);
                break;
            // Held keys repeat their down event; only the first counts. A repeat falls through to
            // HandleMouse, which has no case for it.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat && KeyAt(happening.key.scancode) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key:
                Input.KeyUp(key);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleTouch(happening.tfinger);
                break;
            default:
                HandleMouse(happening);
                break;
        }
    }

    private void HandleMouse(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var point = ScreenPoint(happening.motion.x, happening.motion.y);
                Input.Hover(point);
                Input.FingerMove(MouseFinger, point);
                break;
            // Must stand before the plain press below, which would match as well. A second or
            // further quick click is thus reported as SecondClick in place of FingerDown, while
            // its release still arrives as FingerUp.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button is { button: SDL_BUTTON_LEFT, clicks: > 1 }:
                Input.SecondClick(MouseFinger, ScreenPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                Input.FingerDown(MouseFinger, ScreenPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                Input.FingerUp(MouseFinger, ScreenPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(ScreenPoint(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Null says that the pointer is over no point at all.
                Input.Hover(null);
                break;
        }
    }

    private void HandleTouch(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var finger = (touch.touchID, touch.fingerID);
        // SDL gives touches as shares of the window, from 0 to 1: an x of 0.5 in a window 1080
        // pixels wide is pixel 540. Mouse positions come in window units and go through
        // ScreenPoint.
        var point = Display.FromWindow(new Vector2(touch.x, touch.y) * Display.WindowSize);
        // Only a touch gives a finger its number; the other branches need one already in the
        // table. The last branch acts on lifted fingers alone: a motion or cancellation gets that
        // far only when its finger is unknown, and then Remove finds nothing.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            Input.FingerDown(_fingers[finger] = ++_lastFinger, point);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && _fingers.TryGetValue(finger, out var moved))
            Input.FingerMove(moved, point);
        else if (touch.type == SDL_EVENT_FINGER_CANCELED && _fingers.Remove(finger, out var taken))
            Input.FingerCancel(taken);
        else if (_fingers.Remove(finger, out var lifted))
            Input.FingerUp(lifted, point);
    }

    /// <summary>
    /// The density turns window units into pixels: at a density of 2, x = 100 becomes 200.
    /// </summary>
    private Vector2 ScreenPoint(float x, float y) => Display.FromWindow(new Vector2(x, y) * window.PixelDensity);
}
