namespace Tarvolo.PlatformServices;

public interface ILinks
{
    /// <summary>
    /// Raised when the system could not open an address and it went to the clipboard instead, so that the game can say so.
    /// </summary>
    event Action? Copied;

    /// <summary>
    /// Opens an http, https or mailto address, or a shipped page ("pages/terms.html"). False for all else, and for an
    /// address that the system has nothing to open with.
    /// </summary>
    bool Open(string url);
}
