/*
 * Serves configuration values from three layers: defaults, fetched and active. Fetch reads the
 * file into the fetched layer, Activate makes that layer the active one, and the getters look in
 * the active layer first and then in the defaults. Values are kept as text and parsed on each
 * read, so a fetch changes nothing a getter returns until Activate is called.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tarvolo.PlatformServices;

/// <summary>Fetches from "remote-config.json". No file is an empty configuration; an unreadable one is a failed fetch.</summary>
internal sealed class RemoteConfigFile(DataFolder folder, Scheduler scheduler) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private static readonly HashSet<string> Truths = new(["1", "true", "t", "yes", "y", "on"], StringComparer.OrdinalIgnoreCase);

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action? done = null)
    {
        // Builds a new dictionary, so later changes to the caller's do not show, and an earlier
        // set of defaults is replaced whole, not merged.
        _defaults = defaults.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        if (done is not null)
            scheduler.Answer(done);
    }

    public void Fetch(Action<FetchResult> done) => scheduler.Run(Read, values =>
    {
        // A failed read gives null and keeps the last good values; a missing file gives an empty
        // set, which once activated leaves only the defaults.
        _fetched = values ?? _fetched;
        done(new FetchResult(values is null ? FetchStatus.Error : FetchStatus.Success, Runtime.Host.UtcNow));
    });

    public void Activate(Action done)
    {
        _active = _fetched;
        scheduler.Answer(done);
    }

    /// <summary>
    /// Only a missing key falls back to the default: an active value that is empty text still wins.
    /// </summary>
    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public bool GetBool(string key) => Truths.Contains(GetString(key));

    /// <summary>
    /// Text that does not parse gives 0, not the default: an active "12.5" reads as 0 here but as
    /// 12.5 in GetDouble.
    /// </summary>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public double GetDouble(string key) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static string TextOf(object value) =>
        value is bool flag ? JsonConvert.ToString(flag) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private Dictionary<string, string>? Read()
    {
        var path = folder.PathOf(FileName);
        try
        {
            if (!Path.Exists(path))
                return [];
            using var file = File.OpenText(path);
            return JsonText.ParsePairs(file);
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsDiskFailure(exception))
        {
            Log.Warning($"'{FileName}' cannot be read: {exception.Message}");
            return null;
        }
    }
}
