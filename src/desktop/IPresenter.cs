using SkiaSharp;

namespace Tarvolo.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Null when drawing in memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>Null while the window has nothing to draw on.</summary>
    SKCanvas? BeginFrame(WindowSize pixels);

    void Present();
}
