/*
 * Drives one seat with two endless routines that run side by side: Play moves the finger, and the
 * PressKeys it starts works the keys. Person starts Play with the match and lets go of finger and
 * keys when the component is disabled.
 */
using Tarvolo.UI.Controls;

namespace Tarvolo.Playtest;

/// <summary>Presses at random, with a finger and its seat's keys at once, and keeps off the home button.</summary>
internal sealed class Monkey : Person
{
    private const float LongestPause = 0.4f;
    private const float LongestPress = 0.8f;
    private const float ShareAimedAtSomething = 0.4f;
    private const float ShareOfDrags = 0.4f;

    protected override IEnumerable<Wait> Play()
    {
        Run(PressKeys());
        while (true)
        {
            yield return Think(0f, LongestPause);
            var spot = Random.Chance(ShareAimedAtSomething) ? SomeHitArea() : Anywhere();
            // The pause comes before this test, so even a rejected spot has yielded once before
            // the next is drawn.
            if (HitArea.At(spot.ScreenPoint)?.Find<HomeButtonViewModel>() is not null)
                continue;
            yield return Random.Chance(ShareOfDrags)
                ? Hands.Drag(spot, Anywhere(), Random.Range(0f, LongestPress))
                : Hands.Tap(spot);
        }
    }

    private IEnumerable<Wait> PressKeys()
    {
        while (true)
        {
            Hands.SetKey(Seat.Keys[Random.Range(0, Seat.Keys.Count)], pressed: true);
            yield return Think(0f, LongestPress);
            // Four times in ten the key stays down and another may join it, which builds chords.
            if (Random.Chance(ShareOfDrags))
                continue;
            Hands.Steer(Vector2.Zero);
            yield return Think(0f, LongestPause);
        }
    }

    private Spot Anywhere() => Spot.OnScreen(new Vector2(Random.Value, Random.Value) * Display.Size);

    private Spot SomeHitArea() => Node.Scene.Root.All<HitArea>().Where(area => area.IsLive).ToList() is { Count: > 0 } areas
        ? areas[Random.Range(0, areas.Count)]
        : Anywhere();
}
