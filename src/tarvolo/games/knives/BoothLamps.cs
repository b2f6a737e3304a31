/*
 * Draws a ring of bulbs from the clock alone, each fading after its turn, with every third one in
 * step. Flash overrides the pattern with full brightness until its seconds, counted down in
 * OnAnimate, run out.
 */
namespace Tarvolo.Games.Knives;

/// <summary>The light that runs round the ring of bulbs in the backdrop.</summary>
internal sealed class BoothLamps : Visual
{
    /// <summary>
    /// A multiple of LitEvery, so that the pattern closes without a seam where the ring meets
    /// itself.
    /// </summary>
    private const int Count = 30;
    private const float RingRadius = 8.2f;
    private const float StepsPerSecond = 4f;
    private const int LitEvery = 3;

    private static readonly Vector2 Size = new(1.3f);

    private readonly Art _lit = Art.Get("knives/lamp");
    private float _flashLeft;

    /// <summary>Lights them all for a moment.</summary>
    public void Flash(float seconds) => _flashLeft = seconds;

    protected override void OnAnimate() => _flashLeft -= Time.Delta;

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            var sinceLit = Maths.Repeat(Time.Now * StepsPerSecond + i, LitEvery);
            // Steps since lit of 0, 1 and 2 give 1, 0.5 and 0; beyond 2 the value is negative and
            // the bulb is skipped.
            var brightness = _flashLeft > 0f ? 1f : 1f - sinceLit / (LitEvery - 1);
            if (brightness > 0f)
                painter.Image(_lit, Vector2.FromAngle(i * 360f / Count) * RingRadius, Size, Color.White.WithAlpha(brightness));
        }
    }
}
