/*
 * Gives typed access to configuration values by key. The plain getters ask the platform on each
 * call, and GetInt, GetFloat and GetColor parse the text themselves with a fallback. ReadString,
 * ReadFloat and ReadBool serve the cached getters: told to refresh, they first store the current
 * value, and then they answer from the store. The cached families differ in when they refresh.
 */
using System.Globalization;

namespace TS;

// Each getter reads the fetched value, else the default. The cached ones pin a value in the preference store, under its
// own key, so that it stays the same from run to run until the remote side sets KEY_reset_cached.
public sealed partial class RCManager
{
    private static IPreferenceStore Cache => Platform.Preferences;

    public static string GetString(string key) => Platform.RemoteConfig.GetString(key);

    public static bool GetBool(string key) => Platform.RemoteConfig.GetBool(key);

    public static double GetDouble(string key) => Platform.RemoteConfig.GetDouble(key);

    public static long GetLong(string key) => Platform.RemoteConfig.GetLong(key);

    /// <summary>
    /// Text that is not a whole number in the range of int gives defValue, so "4.5" gives 0 unless
    /// the caller passes something else.
    /// </summary>
    public static int GetInt(string key, int defValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defValue;

    public static float GetFloat(string key)
    {
        var text = GetString(key);
        try
        {
            // The invariant culture reads "0.15" the same way on devices where the comma is the
            // decimal sign. Empty text ends in the catch block and gives 0.
            return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        catch (FormatException exception)
        {
            Platform.Crashes.Report(new FormatException($"Can not parse for key: {key} string value {text}", exception));
            return 0f;
        }
    }

    public static Color GetColor(string key) => Color.TryParse(GetString(key), out var color) ? color : Color.White;

    public static string GetCachedString(string key) => ReadString(key, refresh: IsStale(key));

    public static float GetCachedFloat(string key) => ReadFloat(key, refresh: IsStale(key));

    public static bool GetCachedBool(string key) => ReadBool(key, refresh: IsStale(key));

    public static int GetCachedInt(string key)
    {
        if (IsStale(key))
            Cache.SetInt(key, GetInt(key));
        return Cache.GetInt(key);
    }

    /// <summary>
    /// Does not pin: once IsFetched is true, each call stores the current value again. Before that,
    /// the answer is what an earlier call left in the store.
    /// </summary>
    public static string GetLastFetchedString(string key) => ReadString(key, refresh: IsFetched);

    public static float GetLastFetchedFloat(string key) => ReadFloat(key, refresh: IsFetched);

    public static bool GetLastFetchedBool(string key) => ReadBool(key, refresh: IsFetched);

    /// <summary>
    /// Before the fetch has ended, the current value serves only as a fallback and is not stored,
    /// so this call cannot pin a default.
    /// </summary>
    public static string GetCachedStringIfFetched(string key) =>
        IsFetched ? GetCachedString(key) : Cache.GetString(key, GetString(key));

    /// <summary>
    /// After the fetch this works like GetCachedBool. Before it, a stored value is returned
    /// whatever the reset switch says, and without one the current value is returned but not
    /// stored.
    /// </summary>
    public static bool GetCachedBoolIfFetched(string key) =>
        IsFetched || Cache.HasKey(key) ? ReadBool(key, refresh: IsFetched && IsStale(key)) : GetBool(key);

    /// <summary>
    /// While the reset switch stays on, the key is stale at each read, so the cached getters follow
    /// the current value.
    /// </summary>
    private static bool IsStale(string key) => !Cache.HasKey(key) || GetBool(key + _RESET_CACHED_TEMPLATE);

    private static string ReadString(string key, bool refresh)
    {
        if (refresh)
            Cache.SetString(key, GetString(key));
        return Cache.GetString(key);
    }

    private static float ReadFloat(string key, bool refresh)
    {
        if (refresh)
            Cache.SetFloat(key, GetFloat(key));
        return Cache.GetFloat(key);
    }

    private static bool ReadBool(string key, bool refresh)
    {
        // Bools are stored as 1 or 0, and any other number reads as false.
        if (refresh)
            Cache.SetInt(key, GetBool(key) ? 1 : 0);
        return Cache.GetInt(key) == 1;
    }
}
