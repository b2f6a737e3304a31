using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>A vector drawing, rasterised once for each size at which it is shown.</summary>
internal sealed class Picture(SKPicture drawing, Vector2 size) : IDisposable
{
    private const float LongestSide = 4096f;
    private const float SmallestReusableShare = 0.97f;
    private const float LargestReusableShare = 1.3f;
    private const float LargestTintedArea = 160f * 160f;
    private const int MostTintedRasters = 24;
    private const float IdleSeconds = 8f;

    private static readonly List<Picture> Rasterised = [];

    private readonly List<Raster> _rasters = [];

    /// <summary>Where new rasters live; null keeps them in memory.</summary>
    public static GRContext? Gpu
    {
        get;
        set
        {
            if (field != value)
                ReleaseAll();
            field = value;
        }
    }

    public Vector2 Size => size;

    public static void ReleaseAll()
    {
        Rasterised.ForEach(static picture => picture._rasters.RemoveAll(static raster => raster.Release()));
        Rasterised.Clear();
    }

    /// <summary>Frees the rasters that nothing has drawn for a while.</summary>
    public static void ReleaseIdle() => Rasterised.RemoveAll(static picture =>
    {
        picture._rasters.RemoveAll(
            static raster => MathF.Abs(Time.UnscaledNow - raster.UsedAt) > IdleSeconds && raster.Release());
        return picture._rasters.Count == 0;
    });

    /// <summary>
    /// A raster with about the given number of pixels to each of the drawing's units. A small one may come with the tint
    /// already in it, which lets many of them be drawn as one batch.
    /// </summary>
    public Raster At(float scale, SKColor tint)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var mayBake = _rasters.Count < MostTintedRasters && size.X * size.Y * scale * scale < LargestTintedArea;
        var raster = Cached(scale, tint)
            ?? (mayBake ? Rasterise(scale, tint) : Cached(scale, SKColors.White) ?? Rasterise(scale, SKColors.White));
        raster.UsedAt = Time.UnscaledNow;
        return raster;
    }

    /// <summary>A bitmap of the caller's own.</summary>
    public SKBitmap Draw(float scale, SKColor tint)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(size.X * scale)), Math.Max(1, (int)MathF.Ceiling(size.Y * scale)));
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(drawing);
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        bitmap.SetImmutable();
        return bitmap;
    }

    public void Dispose()
    {
        _rasters.RemoveAll(static raster => raster.Release());
        Rasterised.Remove(this);
        drawing.Dispose();
    }

    private Raster? Cached(float scale, SKColor tint)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Tint == tint && raster.Scale / scale is >= SmallestReusableShare and <= LargestReusableShare)
                return raster;
        }
        return null;
    }

    private Raster Rasterise(float scale, SKColor tint)
    {
        using var bitmap = Draw(scale, tint);
        if (_rasters.Count == 0)
            Rasterised.Add(this);
        _rasters.Add(new Raster(bitmap, Gpu) { Scale = scale, Tint = tint });
        return _rasters[^1];
    }
}
