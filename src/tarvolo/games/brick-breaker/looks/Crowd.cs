/*
 * Seats two rows of fans while the object is being constructed and keeps their animators, so that
 * Cheer only has to replay a clip each fan already owns.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>The front rows of the two stands, who sway all match and leap for a goal.</summary>
internal sealed class Crowd(Node stands)
{
    private const int FansInRow = 13;
    private const float Gap = 1.85f;
    private const float LeapHeight = 0.7f;

    private static readonly float[] Rows = [10.35f, -10.45f];
    private static readonly Color[] Paints = [Color.Hex(0x6D58BE), Color.Hex(0x8C4FA8), Color.Hex(0x4A68A8)];

    private readonly Animator[] _fans =
        [.. Rows.SelectMany(y => Enumerable.Range(0, FansInRow).Select(place => AddFan(stands, place, y)))];

    public void Cheer()
    {
        foreach (var fan in _fans)
            fan.Play("Leap");
    }

    private static Animator AddFan(Node stands, int place, float y)
    {
        // The scatter goes on the seat and the leap moves the fan inside it, so the clip can start
        // and end at 0 without losing the fan's place.
        var fan = stands.Add("Seat").At((place - FansInRow / 2) * Gap, y + Rng.Decor.Range(-0.1f, 0.1f)).Add("Fan")
            .WithSprite($"brick-breaker/fan-{place % 2 + 1}", paint: Paints[Rng.Decor.Range(0, Paints.Length)])
            .Swaying(6f, Rng.Decor.Range(1.1f, 1.8f));
        // The delay is drawn once and baked into the clip, so the fans leap unevenly but in the
        // same pattern at each cheer.
        var start = Rng.Decor.Range(0f, 0.2f);
        return fan.Attach(new Animator
        {
            ["Leap"] = new Clip().Y(fan, (start, 0f), (start + 0.18f, LeapHeight, Ease.Out), (start + 0.6f, 0f, Ease.Bounce)),
        });
    }
}
