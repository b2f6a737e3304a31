/*
 * Throws random window, focus and input events at the running game, whatever is on the screen.
 * Soak calls Act once before each frame it steps, and each kind of event is then drawn separately,
 * so several can fall in one frame. Focus and held keys are read back from Runtime and Input
 * instead of being remembered here, so a toggle starts from the present state.
 */
namespace Tarvolo.Playtest;

/// <summary>Does at random everything that can be done to a window, on any screen.</summary>
internal sealed class Vandal(Rng random)
{
    /// <summary>
    /// Random touches use fingers 10 to 12, and 13 is kept for whole taps on buttons, so that they
    /// do not mix.
    /// </summary>
    private const int FirstFinger = 10;
    private const int Fingers = 3;
    private const int LongestSide = 2000;
    private const int ThinnestSliver = 4;
    private const float MostNotches = 5f;
    private const float ShareOfSlivers = 0.1f;

    // How often a second each thing happens.
    private const float TouchRate = 3f;
    private const float KeyRate = 3f;
    private const float ButtonRate = 1.5f;
    private const float WheelRate = 0.3f;
    private const float ResizeRate = 0.05f;
    private const float FocusLossRate = 0.03f;
    private const float FocusGainRate = 1f;
    private const float EscapeRate = 0.03f;
    private const float EscapeReleaseRate = 0.8f;

    private static readonly Key[] SeatKeys = [.. Seats.All.SelectMany(seat => seat.Keys)];

    public void Act(float frameSeconds, bool isInMenus)
    {
        // Loss is rare and return quick: focus lasts about 33 seconds on average, and its absence
        // about one.
        if (Happens(Runtime.HasFocus ? FocusLossRate : FocusGainRate))
            Runtime.SetFocus(!Runtime.HasFocus);
        if (Happens(ResizeRate))
            Display.Resize(Side(), Side());
        if (Happens(WheelRate))
            Input.Scroll(Anywhere(), random.Range(-MostNotches, MostNotches));
        if (Happens(Input.IsHeld(Key.Escape) ? EscapeReleaseRate : EscapeRate))
            Toggle(Key.Escape);
        if (Happens(KeyRate))
            Toggle(SeatKeys[random.Range(0, SeatKeys.Length)]);
        if (Happens(TouchRate))
            Touch(FirstFinger + random.Range(0, Fingers));
        if (isInMenus && Happens(ButtonRate))
            TapSomeButton();

        // Turns a rate per second into a chance per frame: 3 a second at 60 frames a second gives
        // 0.05.
        bool Happens(float rate) => random.Chance(rate * frameSeconds);
    }

    private static void Toggle(Key key)
    {
        if (Input.IsHeld(key))
            Input.KeyUp(key);
        else
            Input.KeyDown(key);
    }

    // Whether that finger is up or down: a host may well report nonsense.
    private void Touch(int finger)
    {
        Action<int, Vector2>[] reports = [Input.FingerDown, Input.FingerMove, Input.FingerUp];
        reports[random.Range(0, reports.Length)](finger, Anywhere());
    }

    private void TapSomeButton()
    {
        if (Scenes.All<HitArea>().Where(Finger.IsReachable).ToList() is not { Count: > 0 } buttons)
            return;
        var point = buttons[random.Range(0, buttons.Count)].ScreenCenter;
        Input.FingerDown(FirstFinger + Fingers, point);
        Input.FingerUp(FirstFinger + Fingers, point);
    }

    /// <summary>
    /// The upper bound is left out, so slivers are 1 to 3 long and a side is never zero.
    /// </summary>
    private int Side() => random.Chance(ShareOfSlivers) ? random.Range(1, ThinnestSliver) : random.Range(1, LongestSide);

    private Vector2 Anywhere() => Display.FromWindow(new Vector2(random.Value, random.Value) * Display.WindowSize);
}
