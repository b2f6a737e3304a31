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

    /// <summary>
    /// A copy of the record with each member of the text merged in on its own: a member that does not fit or would break
    /// the game is refused alone, and the others still apply.
    /// </summary>
    public static T MergedByMember<T>(T record, string key, string text) where T : class, new()
    {
        var copy = SettingsJson.Copy(record);
        if (string.IsNullOrEmpty(text))
            return copy;
        IReadOnlyList<(string Name, string Text)> members;
        try
        {
            members = SettingsJson.Members(text);
        }
        catch (JsonException exception)
        {
            Refuse(key, exception.Message);
            return copy;
        }
        foreach (var (name, part) in members)
        {
            var probe = SettingsJson.Copy(copy);
            try
            {
                SettingsJson.Merge(part, probe);
            }
            catch (JsonException exception)
            {
                Refuse(key, $"{name} keeps its own values: {exception.Message}");
                continue;
            }
            if (SettingsCheck.FindFaults(probe, "").FirstOrDefault() is { } fault)
                Refuse(key, $"{name} keeps its own values: {fault.TrimStart('.')}");
            else
                copy = probe;
        }
        return copy;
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
