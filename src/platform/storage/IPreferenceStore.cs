namespace Tarvolo.PlatformServices;

/// <summary>
/// Values that outlive the process, usable from any thread. Every change is saved within a moment, unasked.
/// A key that is missing or holds another kind of value reads as the fallback.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    string GetString(string key, string fallback = "");
    int GetInt(string key, int fallback = 0);
    long GetLong(string key, long fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    double GetDouble(string key, double fallback = 0);
    bool GetBool(string key, bool fallback = false);
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void SetLong(string key, long value);
    void SetFloat(string key, float value);
    void SetDouble(string key, double value);
    void SetBool(string key, bool value);
    void DeleteKey(string key);
    void DeleteAll();
}
