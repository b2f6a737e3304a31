using SkiaSharp;

namespace Tarvolo.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? _frame;
    private SKCanvas? _canvas;

    public GRContext? Gpu => null;

    public SKCanvas? BeginFrame(WindowSize pixels)
    {
        if (_frame is null || pixels != new WindowSize(_frame.Width, _frame.Height))
        {
            Dispose();
            _frame = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_frame);
        }
        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || _frame is null)
            return;
        // The window may have been resized since the frame began.
        SDL_ConvertPixels(
            Math.Min(_frame.Width, target->w), Math.Min(_frame.Height, target->h),
            SDL_PIXELFORMAT_BGRX32, _frame.GetPixels(), _frame.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _frame?.Dispose();
    }
}
