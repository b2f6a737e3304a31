using SkiaSharp;

namespace Tarvolo.Engine;

public sealed partial class Painter
{
    /// <summary>Smaller pictures are rasterised at twice their size, which keeps them crisp between pixels and when turned.</summary>
    private const float OversampledArea = 260f * 260f;

    /// <summary>How far a scaled node may stretch a raster before a larger one is made.</summary>
    private const float ToleratedGrowth = 1.35f;

    /// <summary>Beyond this reduction plain filtering starts to shimmer.</summary>
    private const float MipmapReduction = 3f;

    private const int MostTintFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tintFilters = [];

    /// <summary>Draws art at a size. Animate <paramref name="scale"/> rather than the size, which costs new rasters.</summary>
    public void Image(Art art, Vector2 center, Vector2 size, Color? tint = null, float rotation = 0f, Vector2? scale = null)
    {
        if (art.Picture is not { } picture)
            return;
        var placement = Matrix3x2.CreateScale(scale ?? Vector2.One);
        if (rotation != 0f)
            placement *= Matrix3x2.CreateRotation(rotation * Maths.ToRadians);
        placement.Translation = center;
        Image(picture, size, placement, tint ?? Color.White, isText: false);
    }

    /// <summary>Covers a box with copies of art; the offset is counted in tiles.</summary>
    public void Tiles(Art art, Rect box, Vector2 tileSize, Vector2 offset)
    {
        if (art.Picture is not { } picture)
            return;
        var raster = picture.At(LargestScale(_worldToPixels) * tileSize.X / picture.Size.X);
        var fromImage = Matrix3x2.CreateScale(tileSize.X / raster.Image.Width, -tileSize.Y / raster.Image.Height)
            * Matrix3x2.CreateTranslation(-tileSize * new Vector2(offset.X % 1f, offset.Y % 1f));
        Matrix3x2.Invert(fromImage, out var toImage);
        SetMatrix(fromImage * _toPixels);
        _imagePaint.Shader = raster.Tiles;
        _canvas.DrawRect(ToSkia(box.Transformed(toImage)), ImageBrush(Color.White));
        _imagePaint.Shader = null;
    }

    internal void Image(Picture picture, Vector2 size, in Matrix3x2 placement, Color tint, bool isText)
    {
        var toPixels = placement * _toPixels;
        var box = Rect.Around(Vector2.Zero, size);
        var shownScale = LargestScale(toPixels);
        if (!(shownScale * size.X * size.Y > 0f) || !box.Transformed(toPixels).Overlaps(new Rect(Vector2.Zero, Display.WindowSize)))
            return;

        // Sized for the node at rest, so that popping in or bouncing costs no new raster.
        var pixelsPerUnit = LargestScale(_worldToPixels);
        while (shownScale > pixelsPerUnit * ToleratedGrowth)
            pixelsPerUnit *= 2f;
        if (isText || size.X * size.Y * pixelsPerUnit * pixelsPerUnit < OversampledArea)
            pixelsPerUnit *= 2f;

        var stretch = size / picture.Size;
        var raster = picture.At(pixelsPerUnit * MathF.Max(stretch.X, stretch.Y));
        SetMatrix(Matrix3x2.CreateScale(1f, -1f) * toPixels);
        _canvas.DrawImage(raster.Image, ToSkia(box), pixelsPerUnit > shownScale * MipmapReduction ? Reduced : Smooth, ImageBrush(tint));
    }

    private static float LargestScale(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(
        matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
        matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));

    private SKPaint ImageBrush(Color tint)
    {
        var color = Tinted(tint).ToSkia();
        _imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        _imagePaint.ColorFilter = TintFilter(color.WithAlpha(byte.MaxValue));
        return _imagePaint;
    }

    private SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (_tintFilters.TryGetValue(color, out var filter))
            return filter;
        if (_tintFilters.Count == MostTintFilters)
        {
            foreach (var old in _tintFilters.Values)
                old.Dispose();
            _tintFilters.Clear();
        }
        return _tintFilters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
