namespace Tarvolo.PlatformServices;

/// <summary>Messages sent to this installation. Answers and notices come later, on the game's thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;

    /// <summary>Messages wait until this has been called.</summary>
    void Listen();

    /// <summary>The token is this installation's address: whoever has it can send to it.</summary>
    void GetToken(Action<Outcome<string>> done);

    void Subscribe(string topic);
}
