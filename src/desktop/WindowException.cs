namespace Tarvolo.Desktop;

/// <summary>There is no way to show a window.</summary>
internal sealed class WindowException(string reason)
    : Exception($"Tarvolo needs a display, but could not open a window: {reason}");
