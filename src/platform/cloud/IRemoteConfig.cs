namespace Tarvolo.PlatformServices;

/// <summary>Values set from afar, laid over defaults. Every callback comes later, on the game's thread.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action? done = null);

    /// <summary>Fetches afresh. The values count only once they are activated.</summary>
    void Fetch(Action<FetchResult> done);

    void Activate(Action done);

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetString(string key);

    bool GetBool(string key);
    long GetLong(string key);
    double GetDouble(string key);
}
