namespace Tarvolo.PlatformServices;

public interface IDeepLinks
{
    /// <summary>Raised on the game's thread.</summary>
    event Action<Uri>? LinkReceived;

    /// <summary>Links wait until this has been called, the one that the game was started with included.</summary>
    void Listen();
}
