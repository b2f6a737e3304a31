namespace Tarvolo.PlatformServices;

public interface IHttp
{
    /// <summary>Answers exactly once, later, on the game's thread. A failure is an answer too.</summary>
    void Send(HttpCall call, Action<HttpReply> done);
}
