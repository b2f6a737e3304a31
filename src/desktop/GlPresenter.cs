using SkiaSharp;

namespace Tarvolo.Desktop;

/// <summary>Draws on the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const int SpareTextureBytes = 6 << 20;
    private const int AdaptiveSync = -1;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _backBuffer;
    private SKSurface? _surface;
    private WindowSize _size;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu)
    {
        _window = window;
        _gl = gl;
        _gpu = gpu;
        // The engine keeps the textures that it still needs; the library would hoard the others.
        gpu.SetResourceCacheLimit(SpareTextureBytes);
    }

    public GRContext Gpu => _gpu;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        ReadOnlySpan<SDL_GLAttr> channels =
            [SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE];
        foreach (var channel in channels)
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool verticalSync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        // Under GLX the loader hands out an address for any name, and calling an EGL one would crash.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        if (!verticalSync || !SDL_GL_SetSwapInterval(AdaptiveSync))
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        return new GlPresenter(window, gl, gpu);
    }

    public SKCanvas? BeginFrame(WindowSize pixels)
    {
        if (pixels != _size)
        {
            ReleaseSurface();
            _size = pixels;
            var framebuffer = new GRGlFramebufferInfo(0, GlRgba8);
            _backBuffer = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_gpu, _backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface?.Canvas;
    }

    public void Present()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Cached pictures may outlive the window; they must not reach for its context later.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _backBuffer?.Dispose();
    }
}
