/*
 * Runs an Xvfb server with a screen of 800 by 1000 pixels and lets a test act on it and look at
 * it. Programs join it through Name, which the constructor learns from the server. Mouse and keys
 * go through xdotool, colours are read from the frame buffer file in the given folder, and Close
 * talks to libX11 directly.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvolo.EndToEnd;

/// <summary>An X server without a monitor, and the hand that works its mouse and keys.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    /// <summary>
    /// Xlib pads its event union to 24 longs, and a shorter array would be read past its end.
    /// </summary>
    private const int EventWords = 24;

    private readonly Process _server;
    private readonly string _folder;

    public VirtualScreen(string folder, string serverOptions)
    {
        _folder = folder;
        // With -displayfd 1 the server picks a free display and prints its number once it is
        // ready, so the ReadLine below also waits for the start. A line of 99 becomes ":99".
        var arguments = $"-displayfd 1 -noreset -nolisten tcp -screen 0 800x1000x24 -fbdir {folder} {serverOptions}";
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public async Task<string> Do(string xdotool) => (await Command.Run($"DISPLAY={Name} xdotool {xdotool}")).Succeeded().Trim();

    /// <summary>How many different colours are on the screen.</summary>
    public int CountColors()
    {
        // The dump is in XWD format: a header that begins with its own size, 256 colour entries of
        // 12 bytes, then 4 bytes a pixel. A header of 160 bytes puts the first pixel at 3232.
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var headerBytes = BinaryPrimitives.ReadInt32BigEndian(dump);
        const int paletteBytes = 256 * 12;
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(headerBytes + paletteBytes)).ToArray().Distinct().Count();
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(long window)
    {
        // Positions in a client message counted in 64-bit words, where padding gives each int
        // field a word of its own.
        const int typeWord = 0, windowWord = 4, messageWord = 5, formatWord = 6, dataWord = 7;
        var display = XOpenDisplay(Name);
        var message = new long[EventWords];
        message[typeWord] = ClientMessage;
        message[windowWord] = window;
        message[messageWord] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[formatWord] = 32;
        message[dataWord] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing also flushes the queue, which sends the event.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
