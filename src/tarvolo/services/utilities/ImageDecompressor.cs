using SkiaSharp;

namespace TS.Utilities;

/// <summary>Makes copies of a picture whose pixels can be read.</summary>
public static class ImageDecompressor
{
    public static SKBitmap Decompress(SKImage image) => DecompressDownscaled(image, image.Width, image.Height);

    public static SKBitmap DecompressDownscaled(SKImage image, int newWidth, int newHeight) =>
        DecompressDownscaled(image, 0, 0, image.Width, image.Height, newWidth, newHeight);

    /// <summary>A scaled copy of a part, whose corner is counted in pixels from the picture's bottom left.</summary>
    public static SKBitmap DecompressDownscaled(SKImage image, int x, int y, int width, int height, int newWidth, int newHeight)
    {
        var copy = new SKBitmap(newWidth, newHeight);
        using var canvas = new SKCanvas(copy);
        canvas.Clear();
        var part = SKRect.Create(x, image.Height - y - height, width, height);
        canvas.DrawImage(image, part, SKRect.Create(newWidth, newHeight), new SKSamplingOptions(SKFilterMode.Linear));
        return copy;
    }
}
