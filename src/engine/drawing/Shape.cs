using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>Fills its node's box. A radius of half the box or more makes a pill or a circle.</summary>
public sealed class Shape(Color color, float radius = 0f) : Visual
{
    public const float Round = float.MaxValue;

    private SKShader? _gradient;
    private (Color Top, Color Bottom, float Height) _gradientMadeFor;

    public Color Color { get; set; } = color;
    public float Radius { get; set; } = radius;

    /// <summary>With this set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline lies inside the box.</summary>
    public float OutlineWidth { get; set; }

    protected override void Draw(Painter painter)
    {
        var box = Rect.Around(Vector2.Zero, Node.Size).Grown(-OutlineWidth / 2f);
        if (box.Size.X <= 0f || box.Size.Y <= 0f)
            return;
        var corner = MathF.Max(0f, Radius - OutlineWidth / 2f);
        if (BottomColor is { } end && corner == 0f)
            painter.Bands(box, Color, end);
        else if (BottomColor is { } bottom)
            painter.ShadedBox(box, corner, Gradient(bottom, box.Size.Y));
        else if (Color.A > 0f)
            painter.Box(box, corner, Color);
        if (OutlineWidth > 0f)
            painter.Box(box, corner, OutlineColor, OutlineWidth);
    }

    protected override void OnDestroyed() => _gradient?.Dispose();

    private SKShader Gradient(Color bottom, float height)
    {
        if (_gradient is not null && _gradientMadeFor == (Color, bottom, height))
            return _gradient;
        _gradient?.Dispose();
        _gradientMadeFor = (Color, bottom, height);
        return _gradient = SKShader.CreateLinearGradient(
            new SKPoint(0f, height / 2f), new SKPoint(0f, -height / 2f),
            [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
