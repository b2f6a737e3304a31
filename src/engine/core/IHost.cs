namespace Tarvolo.Engine;

/// <summary>What the game needs of the machine it runs on, beyond a picture, input and a speaker.</summary>
public interface IHost
{
    /// <summary>The device's clock.</summary>
    DateTime UtcNow { get; }

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    float BatteryLevel { get; }

    /// <summary>The user's language as a code such as "de" or "pt-BR".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address that the caller has vetted to the system. False if it has nothing to open it with.</summary>
    bool OpenUrl(string url);
}
