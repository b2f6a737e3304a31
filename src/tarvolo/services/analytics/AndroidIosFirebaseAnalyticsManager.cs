/*
 * Filters events and passes them to two analytics services. SendEvent checks the black and white
 * lists, then SendToCloud converts the parameters and queues the event, and the second service
 * gets the parameters unconverted. The queue is held until the dependency status is known;
 * Initialize then starts the cloud service, sets the user and drains it. Lists, queue and methods
 * are static, so events can be sent before any instance exists, and Reset clears that shared
 * state.
 */
using System.Globalization;
using Firebase.Database;
using Newtonsoft.Json;

namespace TS;

/// <summary>The sink: the one place where analytic events are filtered and leave the game.</summary>
public partial class AndroidIosFirebaseAnalyticsManager : FirebasePart
{
    private const float PingSeconds = 60f;

    /// <summary>Cloud events from before the end of the dependency check.</summary>
    private static readonly Queue<(string Name, KeyValuePair<string, object?>[] Parameters)> Deferred = new();

    /// <summary>
    /// Until UpdateFilters succeeds both lists are empty, so events enabled by default pass and the
    /// others are dropped.
    /// </summary>
    private static HashSet<string> _blackList = [];
    private static HashSet<string> _whiteList = [];

    public static void UpdateFilters()
    {
        // Both lists must be readable before either is replaced, so the filters never mix a new
        // list with an old one.
        if (ReadFilter(RCManager.ANALYTIC_EVENTS_BLACK_LIST) is { } black
            && ReadFilter(RCManager.ANALYTIC_EVENTS_WHITE_LIST) is { } white)
            (_blackList, _whiteList) = (black, white);
    }

    public static void SendEvent(IAnalyticEvent aEvent) => SendEvent(aEvent.Name, aEvent.Parameters, aEvent.IsEnabledByDefault);

    public static void SendEvent(string eventName, string parameterName, object? value) =>
        SendEvent(eventName, new Dictionary<string, object?> { [parameterName] = value });

    public static void SendEvent(string eventName, Dictionary<string, object?>? parameters = null, bool isEnabledByDefault = true)
    {
        // The black list wins over everything. The white list matters only for events that are off
        // by default: it lets them through and does not restrict the rest.
        if (_blackList.Contains(eventName) || !(isEnabledByDefault || _whiteList.Contains(eventName)))
            return;
        try
        {
            // The cloud comes first, and its conversion throws on a null parameter; the event then
            // reaches neither service. The exception is logged and swallowed, so a bad event never
            // breaks the caller.
            SendToCloud(eventName, parameters ?? []);
            Platform.SecondAnalytics.Send(eventName, parameters);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            FirebaseCrashlytics.LogExceptionAsync(new Exception("Exception while sending " + eventName, exception));
        }
    }

    /// <summary>
    /// The label becomes the parameter's name, not a value: ("shop", "open", "main", 3) sends
    /// shop_open with main = 3.
    /// </summary>
    public static void SendEventHit(string category, string action, string label, int val) =>
        SendEvent($"{category}_{action}", label, val);

    public static void RateHit(string location) => SendEvent("rate", location, 0);

    public static void LogUndedAB(
        string key, string value, string cachedStringValue, float cachedFloatValue, int cachedIntValue) =>
        SendEvent("ab_" + key, new Dictionary<string, object?>
        {
            ["value"] = value,
            ["cachedStrValue"] = cachedStringValue,
            ["cachedIntValue"] = cachedIntValue,
            ["cachedFloatValue"] = cachedFloatValue,
        });

    public override void Initialize(DependencyStatus status)
    {
        Debugging.Console.Log("Enabling data collection.");
        Platform.CloudAnalytics.Start();
        Debugging.Console.Log("Set user properties.");
        Platform.CloudAnalytics.SetUserId(DataManager.UserID);
        Platform.SecondAnalytics.SetUserId(DataManager.UserID);
        // Comes after the start and the user id, so that the events that waited are sent by a
        // running service under the right user.
        SendDeferred();
        Run(PingPlayTime());
    }

    internal static void Reset()
    {
        (_blackList, _whiteList) = ([], []);
        Deferred.Clear();
    }

    /// <summary>
    /// Null means unreadable and tells UpdateFilters to keep the old lists; a readable text without
    /// items gives an empty set, which does replace them.
    /// </summary>
    private static HashSet<string>? ReadFilter(string key)
    {
        try
        {
            var list = new Wrapper<string>();
            list.FillWithString(RCManager.GetString(key));
            return [.. list.Items ?? []];
        }
        catch (JsonException exception)
        {
            Log.Warning($"Remote value '{key}' is not a list of events, so the filters stay as they were: {exception.Message}");
            return null;
        }
    }

    private static void SendToCloud(string eventName, Dictionary<string, object?> parameters)
    {
        // Values are converted now rather than on sending, so a waiting event keeps its values
        // even if the caller changes the dictionary later.
        var converted = new KeyValuePair<string, object?>[parameters.Count];
        var index = 0;
        foreach (var (name, value) in parameters)
            converted[index++] = new(name, ToCloudValue(name, value));
        // Even when sending is possible the event goes through the queue, so it cannot overtake
        // earlier ones that still wait.
        Deferred.Enqueue((eventName, converted));
        if (FirebaseManagersParent.DependencyStatus.HasValue)
            SendDeferred();
    }

    private static void SendDeferred()
    {
        while (Deferred.TryDequeue(out var waiting))
            Platform.CloudAnalytics.Send(waiting.Name, waiting.Parameters);
    }

    /// <summary>
    /// Leaves only long, double and text. The ulong case must precede the general integer case,
    /// because Convert.ToInt64 throws above long.MaxValue; here such values wrap instead, so
    /// ulong.MaxValue becomes -1.
    /// </summary>
    private static object? ToCloudValue(string name, object? value) => value switch
    {
        null => throw new ArgumentNullException(name, "An event's parameter has no value."),
        ulong huge => unchecked((long)huge),
        _ when value.IsIntegerNumber() => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        _ when value.IsDecimalNumber() => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private static IEnumerable<Wait> PingPlayTime()
    {
        while (true)
        {
            // Waits before sending, so the first ping comes a minute after Initialize. Pings go
            // directly to the second service, past the filters and the cloud.
            yield return Wait.UnscaledSeconds(PingSeconds);
            Platform.SecondAnalytics.Send("play_time",
                [new("since_startup", Time.RealNow), new("days_since_first_open", DataManager.DaysFromFirstOpen)]);
        }
    }
}
