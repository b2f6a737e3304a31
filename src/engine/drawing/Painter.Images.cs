using SkiaSharp;

namespace Tarvolo.Engine;

public sealed partial class Painter
{
    /// <summary>Smaller pictures are rasterised at twice their size, to stay crisp between pixels and when turned.</summary>
    private const float OversampledArea = 260f * 260f;

    private const float OversampledTextArea = 330f * 330f;

    /// <summary>How far a scaled node may stretch a raster before a larger one is made.</summary>
    private const float ToleratedGrowth = 1.35f;

    /// <summary>Beyond this reduction filtering starts to shimmer, and a smaller raster is made.</summary>
    private const float ToleratedReduction = 3.2f;

    private const float SmallestArea = 24f * 24f;

    /// <summary>Larger pictures are scenery, which hardly moves and so may snap to whole pixels.</summary>
    private const float CopiedArea = 330f * 330f;

    private const int MostTintFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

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
        var raster = picture.At(LargestScale(_worldToPixels) * tileSize.X / picture.Size.X, SKColors.White);
        var brush = ImageBrush(raster, _tint.ToSkia());
        var fromImage = FromRaster(raster, tileSize)
            * Matrix3x2.CreateTranslation(-tileSize * new Vector2(offset.X % 1f, offset.Y % 1f));
        Matrix3x2.Invert(fromImage, out var toImage);
        var area = box.Transformed(toImage);
        SetMatrix(fromImage * _toPixels);

        // Plain copies cost half of what a repeating shader does, and upright ones need no filtering.
        var sampling = _toPixels is { M12: 0f, M21: 0f } ? SKSamplingOptions.Default : Smooth;
        var tile = raster.Size;
        for (var y = MathF.Floor(area.Min.Y / tile.Y) * tile.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = MathF.Floor(area.Min.X / tile.X) * tile.X; x < area.Max.X; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var part = new Rect(corner, corner + tile).Intersection(area);
                var source = new Rect(part.Min - corner, part.Max - corner);
                _canvas.DrawImage(raster.Image, ToSkia(source), ToSkia(part), sampling, brush);
            }
        }
    }

    internal void Image(Picture picture, Vector2 size, in Matrix3x2 placement, Color tint, bool isText)
    {
        var toPixels = placement * _toPixels;
        var box = Rect.Around(Vector2.Zero, size);
        var shownScale = LargestScale(toPixels);
        var window = new Rect(Vector2.Zero, Display.WindowSize);
        if (!(shownScale * size.X * size.Y > 0f) || !box.Transformed(toPixels).Overlaps(window))
            return;

        var pixelsPerUnit = RasterDensity(shownScale, size.X * size.Y, isText);
        var stretch = size / picture.Size;
        var color = Tinted(tint).ToSkia();
        var raster = picture.At(pixelsPerUnit * MathF.Max(stretch.X, stretch.Y), color.WithAlpha(byte.MaxValue));
        var brush = ImageBrush(raster, color);
        if (IsOneToOne(raster, box, toPixels))
        {
            Copy(raster, toPixels.Translation, brush);
            return;
        }
        SetMatrix(Matrix3x2.CreateTranslation(-raster.Size / 2f) * FromRaster(raster, size) * toPixels);
        _canvas.DrawImage(raster.Image, ToSkia(raster.Ink), ToSkia(raster.Ink), Smooth, brush);
    }

    // A raster's rows run downwards.
    private static Matrix3x2 FromRaster(Raster raster, Vector2 size) =>
        Matrix3x2.CreateScale(size.X / raster.Size.X, -size.Y / raster.Size.Y);

    private static bool IsOneToOne(Raster raster, Rect box, in Matrix3x2 toPixels) =>
        raster.Size.X * raster.Size.Y > CopiedArea && toPixels is { M11: > 0f, M12: 0f, M21: 0f, M22: < 0f }
        && Vector2.Abs(box.Transformed(toPixels).Size - raster.Size) is { X: <= 1.01f, Y: <= 1.01f };

    /// <summary>Pixels to a unit: those of the node at rest, times a power of two, so that animation costs few rasters.</summary>
    private float RasterDensity(float shownScale, float area, bool isText)
    {
        var density = LargestScale(_worldToPixels);
        while (shownScale > density * ToleratedGrowth)
            density *= 2f;
        if (area * density * density < (isText ? OversampledTextArea : OversampledArea))
            density *= 2f;
        while (density > shownScale * ToleratedReduction && area * density * density > SmallestArea)
            density /= 2f;
        return density;
    }

    /// <summary>Pixel for pixel, which is sharper than filtering and, without a graphics card, cheaper.</summary>
    private void Copy(Raster raster, Vector2 center, SKPaint brush)
    {
        var blend = brush.BlendMode;
        if (raster.IsOpaque && blend == SKBlendMode.SrcOver && brush.Color.Alpha == byte.MaxValue)
            brush.BlendMode = SKBlendMode.Src;
        SetMatrix(Matrix3x2.CreateTranslation(Vector2.Round(center - raster.Size / 2f)));
        _canvas.DrawImage(raster.Image, ToSkia(raster.Ink), ToSkia(raster.Ink), SKSamplingOptions.Default, brush);
        brush.BlendMode = blend;
    }

    private static float LargestScale(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(
        matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
        matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));

    private SKPaint ImageBrush(Raster raster, SKColor color)
    {
        var tint = color.WithAlpha(byte.MaxValue);
        _imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        _imagePaint.ColorFilter = tint == raster.Tint ? null : TintFilter(tint);
        return _imagePaint;
    }

    private SKColorFilter TintFilter(SKColor color)
    {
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
