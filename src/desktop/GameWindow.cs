using SkiaSharp;

namespace Tarvolo.Desktop;

/// <summary>The native window, and the picture in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tarvolo";
    private const int IconWidth = 128;
    private const float ShareOfMonitor = 0.88f;
    private const float StandardDpi = 96f;
    private const float UsualRefreshRate = 60f;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;

    /// <param name="size">Null for a portrait that fits the monitor. A larger size is shrunk to fit it.</param>
    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow(WindowSize? size, bool verticalSync)
    {
        NativeHeap.KeepSpareMemory();
        StartVideo();
        var opening = FittedToMonitor(size);
        GlPresenter.RequestFormat();
        _window = Create(opening, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlPresenter.TryCreate(_window, verticalSync) is { } accelerated)
        {
            _presenter = accelerated;
            return;
        }

        Console.Error.WriteLine($"OpenGL is not available ({SDL_GetError()}); drawing without it.");
        SDL_DestroyWindow(_window);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        _window = Create(opening, 0);
        _presenter = _window is not null ? new RasterPresenter(_window) : throw new WindowException(SDL_GetError() ?? "");
    }

    /// <summary>In real pixels, of which a high-density monitor has several to a window unit.</summary>
    public WindowSize Pixels
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(_window, &width, &height)
                ? new WindowSize(Math.Max(width, 1), Math.Max(height, 1))
                : WindowSize.Standard;
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(_window);
    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Tells the engine how large the window is now.</summary>
    public void UpdateDisplay()
    {
        var (width, height) = Pixels;
        Display.Dpi = StandardDpi * SDL_GetWindowDisplayScale(_window);
        Display.Resize(width, height);
    }

    public void Draw()
    {
        if (_presenter.BeginFrame(new WindowSize((int)Display.WindowSize.X, (int)Display.WindowSize.Y)) is not { } canvas)
            return;
        Renderer.Draw(canvas, _presenter.Gpu);
        _presenter.Present();
    }

    public void SetIcon(Art art)
    {
        using var picture = art.ToBitmap(IconWidth);
        if (picture is null)
            return;
        using var source = picture.PeekPixels();
        using var pixels = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        source.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var icon =
            SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // A mouse and a touch screen are read apart; neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Wayland cannot work without this folder, and its library complains aloud when it is tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException(SDL_GetError() ?? "");
        // With nothing better the library settles for a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new WindowException("none was found");
    }

    // A window beyond the monitor opens partly out of sight, and its picture costs memory that nobody sees.
    private static WindowSize FittedToMonitor(WindowSize? asked)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || room.w <= 0 || room.h <= 0)
            return asked ?? WindowSize.Standard;
        if (asked is { } size)
            return size.Within(room.w, room.h);
        var (width, height) = WindowSize.Standard;
        var scale = ShareOfMonitor * MathF.Min((float)room.w / width, (float)room.h / height);
        return new WindowSize((int)(width * scale), (int)(height * scale));
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
