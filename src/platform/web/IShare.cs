namespace Tarvolo.PlatformServices;

public interface IShare
{
    /// <summary>Raised when a message has been handed over, so that the game can say so.</summary>
    event Action? Shared;

    void Share(string title, string message);
}
