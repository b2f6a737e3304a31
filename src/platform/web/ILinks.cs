namespace Tarvolo.PlatformServices;

public interface ILinks
{
    /// <summary>Opens an http, https or mailto address, or a shipped page ("pages/terms.html"). False for all else.</summary>
    bool Open(string url);
}
