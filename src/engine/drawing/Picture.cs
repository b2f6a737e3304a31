using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>A vector drawing, rasterised once for each size at which it is shown.</summary>
internal sealed class Picture(SKPicture drawing, Vector2 size) : IDisposable
{
    private const float LongestSide = 4096f;
    private const float SmallestReusableShare = 0.97f;
    private const float LargestReusableShare = 1.3f;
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
        picture._rasters.RemoveAll(static raster => MathF.Abs(Time.UnscaledNow - raster.UsedAt) > IdleSeconds && raster.Release());
        return picture._rasters.Count == 0;
    });

    /// <summary>A raster with about the given number of pixels to each of the drawing's units.</summary>
    public Raster At(float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var raster = Cached(scale) ?? Rasterise(scale);
        raster.UsedAt = Time.UnscaledNow;
        return raster;
    }

    /// <summary>A bitmap of the caller's own.</summary>
    public SKBitmap Draw(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(size.X * scale)), Math.Max(1, (int)MathF.Ceiling(size.Y * scale)));
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(drawing);
        bitmap.SetImmutable();
        return bitmap;
    }

    public void Dispose()
    {
        _rasters.RemoveAll(static raster => raster.Release());
        Rasterised.Remove(this);
        drawing.Dispose();
    }

    private Raster? Cached(float scale)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Scale / scale is >= SmallestReusableShare and <= LargestReusableShare)
                return raster;
        }
        return null;
    }

    private Raster Rasterise(float scale)
    {
        using var bitmap = Draw(scale);
        if (_rasters.Count == 0)
            Rasterised.Add(this);
        _rasters.Add(new Raster(bitmap, scale, Gpu));
        return _rasters[^1];
    }
}
