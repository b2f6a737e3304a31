namespace Tarvolo.Games.MathQuiz;

/// <summary>The bulbs round the display: a light runs through them, and races in the colour of a seat that scores.</summary>
internal sealed class Marquee : Visual
{
    private const int Columns = 15;
    private const int Rows = 6;
    private const int LitEvery = 3;
    private const float CalmSpeed = 2.5f;
    private const float CheeringSpeed = 12f;

    private static readonly Vector2 Reach = new(7.8f, 3.05f);
    private static readonly Vector2 BulbSize = new(1.25f);
    private static readonly Color Warm = Color.Hex(0xFFE9A8);

    private readonly Art _lit = Art.Get("math-quiz/bulb");
    private Color? _cheering;
    private float _phase;

    public void Cheer(Color color) => _cheering = color.Lighter(0.15f);

    public void Calm() => _cheering = null;

    protected override void OnAnimate() => _phase += Time.Delta * (_cheering is null ? CalmSpeed : CheeringSpeed);

    protected override void Draw(Painter painter)
    {
        const int half = Columns + Rows;
        for (var i = 0; i < 2 * half; i++)
        {
            // Along the top and down the right side; the other half is the same, turned about.
            var step = i % half;
            var share = step < Columns
                ? new Vector2(2f * step / Columns - 1f, 1f)
                : new Vector2(1f, 1f - 2f * (step - Columns) / Rows);
            var brightness = 1f - Maths.Repeat(_phase - i, LitEvery) / LitEvery;
            painter.Image(_lit, share * (i < half ? Reach : -Reach), BulbSize, (_cheering ?? Warm).WithAlpha(brightness));
        }
    }
}
