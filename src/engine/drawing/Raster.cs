using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>A <see cref="Picture"/> at one size, with what is known of its pixels that makes it cheaper to draw.</summary>
internal sealed class Raster
{
    private const uint LeastOpaquePixel = 0xFF000000;

    /// <summary>Room for filtering to fade the outermost pixels.</summary>
    private const float InkMargin = 2f;

    /// <param name="gpu">Takes the pixels over, so that they are not held twice.</param>
    public Raster(SKBitmap bitmap, GRContext? gpu)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Image = SKImage.FromBitmap(bitmap);
        if (gpu is not null && Image.ToTextureImage(gpu) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
        Size = new Vector2(bitmap.Width, bitmap.Height);
        IsOpaque = !pixels.ContainsAnyExceptInRange(LeastOpaquePixel, uint.MaxValue);
        Ink = FindInk(pixels, bitmap.Width).Grown(InkMargin).Intersection(new Rect(Vector2.Zero, Size));
    }

    public SKImage Image { get; }
    public Vector2 Size { get; }
    public required float Scale { get; init; }
    public required SKColor Tint { get; init; }
    public bool IsOpaque { get; }

    /// <summary>The pixels outside this, counted from the top left, are clear.</summary>
    public Rect Ink { get; }

    public float UsedAt { get; set; }

    public bool Release()
    {
        Image.Dispose();
        return true;
    }

    private static Rect FindInk(ReadOnlySpan<uint> pixels, int width)
    {
        Rect? ink = null;
        for (var y = 0; y < pixels.Length / width; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var span = new Rect(new Vector2(first, y), new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            ink = ink is { } above ? new Rect(Vector2.Min(above.Min, span.Min), Vector2.Max(above.Max, span.Max)) : span;
        }
        return ink ?? default;
    }
}
