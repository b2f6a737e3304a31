/*
 * Records analytics locally, as one JSON object per line for events and a preference store for
 * user properties. Send stamps and copies an event on the caller's thread, and Format turns it
 * into text later, when the line file is flushed. Events stay in memory until Start is called,
 * while user properties go to their store at once.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tarvolo.PlatformServices;

/// <summary>Keeps a service's events in "analytics/NAME.jsonl" and the user's properties in "analytics/NAME-user.json".</summary>
internal sealed class AnalyticsFile(DataFolder folder, Scheduler scheduler, string service) : IAnalyticsService
{
    private const int NoTrackingQuestion = -1;

    /// <summary>
    /// Held from construction, so events sent before Start queue up; once LineFile's waiting limit
    /// is reached, further ones are dropped.
    /// </summary>
    private readonly LineFile<Entry> _events = new(folder, $"analytics/{service}.jsonl", Format) { IsHeld = true };
    private readonly PreferenceStore _user = new(folder, $"analytics/{service}-user.json");

    public void Start(string apiKey = "", string appId = "") => _events.IsHeld = false;

    public void SetUserId(string userId) => SetUserProperty("user_id", userId);

    public void SetUserProperty(string name, string value) => _user.SetString(name, value);

    public void Send(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null)
    {
        // Copied now because formatting happens later on another thread, when the caller may have
        // changed the collection. A list keeps the order, and null parameters give an empty
        // object.
        var snapshot = new List<(string, object?)>();
        foreach (var (key, value) in parameters ?? [])
            snapshot.Add((key, Plain(value)));
        _events.Add(new Entry(Runtime.Host.UtcNow, name, snapshot));
    }

    public void ReportAdRevenue(AdRevenueRecord revenue) => Send("ad_revenue",
    [
        new("amount", revenue.Amount), new("currency", revenue.Currency), new("ad_network", revenue.AdNetwork),
        new("ad_unit_id", revenue.AdUnitId), new("placement", revenue.Placement), new("ad_type", revenue.Kind),
    ]);

    public void RequestTrackingAuthorization(Action<int> answered) => scheduler.Answer(() => answered(NoTrackingQuestion));

    /// <summary>A value that cannot change, or fail to be written, once it has left the caller.</summary>
    private static object? Plain(object? value) =>
        value is null or string or decimal || value.GetType().IsPrimitive && value is IConvertible
            ? value
            : Convert.ToString(value, CultureInfo.InvariantCulture);

    private static string Format(Entry entry)
    {
        var line = new StringWriter(CultureInfo.InvariantCulture);
        using var json = new JsonTextWriter(line);
        json.WriteStartObject();
        WriteMember("time", entry.Time.ToString("O"));
        WriteMember("name", entry.Name);
        json.WritePropertyName("parameters");
        json.WriteStartObject();
        foreach (var (key, value) in entry.Parameters)
            WriteMember(key, value);
        json.WriteEndObject();
        json.WriteEndObject();
        return line.ToString();

        void WriteMember(string key, object? value)
        {
            json.WritePropertyName(key);
            json.WriteValue(value);
        }
    }

    private readonly record struct Entry(DateTime Time, string Name, List<(string Key, object? Value)> Parameters);
}
