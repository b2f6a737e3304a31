using Newtonsoft.Json;

namespace Tarvolo.Configuration;

/// <summary>Stands between remote texts and the settings: what is refused is logged by key and changes nothing.</summary>
internal static class RemoteOverlay
{
    /// <summary>A copy of the record with the text merged in; null when the text is empty or does not fit.</summary>
    public static T? Merged<T>(T record, string key, string text) where T : class, new()
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var copy = SettingsJson.Copy(record);
        try
        {
            SettingsJson.Merge(text, copy);
            return copy;
        }
        catch (JsonException exception)
        {
            Refuse(key, exception.Message);
            return null;
        }
    }

    public static bool IsSound(object record, string key)
    {
        if (SettingsCheck.FindFaults(record).FirstOrDefault() is not { } fault)
            return true;
        Refuse(key, fault);
        return false;
    }

    public static void Refuse(string key, string reason) => Log.Warning($"Remote value '{key}' is ignored: {reason}");
}
