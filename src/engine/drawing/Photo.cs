using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>Shows an image made of pixels, such as a downloaded one, fitted into its node's box.</summary>
public sealed class Photo : Visual
{
    /// <summary>A small file can declare an image too large for memory.</summary>
    private const int LongestSide = 4096;

    private Picture? _picture;

    /// <summary>The image in a PNG, JPEG or WebP file, or null. Slow, and callable from any thread.</summary>
    public static SKImage? Decode(byte[] file)
    {
        using var encoded = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        return encoded is { Width: <= LongestSide, Height: <= LongestSide } ? encoded.ToRasterImage(ensurePixelData: true) : null;
    }

    /// <summary>The caller may dispose of the image afterwards; null shows nothing.</summary>
    public void Show(SKImage? image)
    {
        _picture?.Dispose();
        _picture = null;
        if (image is null)
            return;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0f, 0f, image.Width, image.Height))
            .DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _picture = new Picture(recorder.EndRecording(), new Vector2(image.Width, image.Height));
    }

    protected override void Draw(Painter painter)
    {
        if (_picture is null)
            return;
        var room = Node.Size / _picture.Size;
        painter.Image(_picture, _picture.Size * MathF.Min(room.X, room.Y), Matrix3x2.Identity, Color.White, isText: false);
    }

    protected override void OnDestroyed() => Show(null);
}
