/*
 * Answers the engine's questions about the machine by asking .NET and SDL. Only the battery level
 * is kept between calls; the language and the clipboard are asked for afresh each time. A failed
 * clipboard write or link is logged and not thrown.
 */
using System.Diagnostics;

namespace Tarvolo.Desktop;

/// <summary>The real machine.</summary>
internal sealed unsafe class DesktopHost : IHost
{
    private static readonly TimeSpan BatteryInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A Stopwatch timestamp, so changes to the system clock do not matter. Null until the first
    /// read, which therefore asks the system.
    /// </summary>
    private long? _batteryReadAt;

    public DateTime UtcNow => DateTime.UtcNow;

    public float BatteryLevel
    {
        get
        {
            // Asking the system can take milliseconds.
            if (_batteryReadAt is { } last && Stopwatch.GetElapsedTime(last) < BatteryInterval)
                return field;
            _batteryReadAt = Stopwatch.GetTimestamp();
            // Stays -1 if SDL cannot tell the charge, and then the level is -1; 57 percent becomes
            // 0.57.
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return field = percent < 0 ? -1f : percent / 100f;
        }
    }

    public string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return "en";
            // Language "de" with country "AT" gives "de-AT"; without a country it is just "de".
            var language = PtrToStringUTF8(locales[0].language);
            return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language!;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"Could not write to the clipboard: {SDL_GetError()}");
        }
    }

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"Could not open {url}: {SDL_GetError()}");
        return false;
    }
}
