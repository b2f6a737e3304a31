namespace Tarvolo.PlatformServices;

public interface IShare
{
    /// <summary>Raised with the title when a message has been handed over, so that the game can say so.</summary>
    event Action<string>? Shared;

    void Share(string title, string message);
}
