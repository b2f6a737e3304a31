using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>What a <see cref="Visual"/> draws with: y is up, and tint and opacity are seen to.</summary>
public sealed partial class Painter
{
    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder _path = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _worldToPixels;
    private Matrix3x2 _toPixels;
    private Color _tint;

    internal Painter() { }

    /// <summary>Whether the units are a canvas's rather than the world's.</summary>
    public bool IsOnCanvas { get; private set; }

    /// <summary>From here on, points are in the world (or on the canvas) rather than in the node's space.</summary>
    public void UseWorldSpace() => _toPixels = _worldToPixels;

    /// <summary>A filled box, or with a stroke width its outline.</summary>
    public void Box(Rect box, float cornerRadius, Color color, float stroke = 0f)
    {
        var radius = MathF.Min(cornerRadius, MathF.Min(box.Extents.X, box.Extents.Y));
        _canvas.DrawRoundRect(ToSkia(box), radius, radius, Brush(color, stroke));
    }

    /// <summary>A filled circle, or with a stroke width a ring.</summary>
    public void Circle(Vector2 center, float radius, Color color, float stroke = 0f) =>
        _canvas.DrawCircle(center.X, center.Y, radius, Brush(color, stroke));

    /// <summary>Part of a ring, counter-clockwise from an angle to the x axis.</summary>
    public void Arc(Vector2 center, float radius, float fromDegrees, float sweepDegrees, Color color, float stroke) =>
        _canvas.DrawArc(
            ToSkia(Rect.Around(center, new Vector2(radius * 2f))), fromDegrees, sweepDegrees, false, Brush(color, stroke));

    public void Line(Vector2 from, Vector2 to, Color color, float stroke)
    {
        // As a turned pill, which needs no tessellation.
        var brush = Brush(color, stroke: 0f);
        var along = from == to ? Vector2.Right : Vector2.Normalize(to - from);
        SetMatrix(Matrix3x2.Create(along, along.Perpendicular, from) * _toPixels);
        var pill = new Rect(Vector2.Zero, new Vector2(from.DistanceTo(to), 0f)).Grown(stroke / 2f);
        _canvas.DrawRoundRect(ToSkia(pill), stroke / 2f, stroke / 2f, brush);
    }

    /// <summary>A filled polygon, or with a stroke width a line through the points.</summary>
    public void Path(ReadOnlySpan<Vector2> points, Color color, float stroke = 0f, bool closed = false)
    {
        _path.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        using var path = _path.Detach();
        _canvas.DrawPath(path, Brush(color, stroke));
    }

    /// <summary>A triangle strip in colours that are already tinted.</summary>
    internal void Strip(SKPoint[] points, SKColor[] colors)
    {
        Brush(Color.White, 0f).Color = SKColors.White;
        _canvas.DrawVertices(SKVertexMode.TriangleStrip, points, colors, _paint);
    }

    internal Color Tinted(Color color) => color * _tint;

    /// <summary>A vertical gradient as flat bands, which fill a screen for a fraction of a shader's cost.</summary>
    internal void Bands(Rect box, Color top, Color bottom)
    {
        const int bands = 64;
        _paint.IsAntialias = false;
        for (var i = 0; i < bands; i++)
        {
            var from = float.Lerp(box.Max.Y, box.Min.Y, (i + 1f) / bands);
            var to = float.Lerp(box.Max.Y, box.Min.Y, (float)i / bands);
            _canvas.DrawRect(new SKRect(box.Min.X, from, box.Max.X, to), Brush(Color.Lerp(top, bottom, i / (bands - 1f)), 0f));
        }
        _paint.IsAntialias = true;
    }

    internal void ShadedBox(Rect box, float cornerRadius, SKShader shader)
    {
        _paint.Shader = shader;
        Box(box, cornerRadius, Color.White);
        _paint.Shader = null;
    }

    internal void Begin(
        SKCanvas canvas, in Matrix3x2 toWorld, in Matrix3x2 worldToPixels, Color tint, bool glows, bool isOnCanvas)
    {
        _canvas = canvas;
        _worldToPixels = worldToPixels;
        _toPixels = toWorld * worldToPixels;
        _tint = tint;
        IsOnCanvas = isOnCanvas;
        _paint.BlendMode = _imagePaint.BlendMode = glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    internal static SKRect ToSkia(Rect box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    private SKPaint Brush(Color color, float stroke)
    {
        SetMatrix(_toPixels);
        _paint.Color = Tinted(color).ToSkia();
        _paint.IsStroke = stroke > 0f;
        _paint.StrokeWidth = stroke;
        return _paint;
    }

    private void SetMatrix(in Matrix3x2 matrix) =>
        _canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0f, 0f, 1f));
}
