/*
 * Queues exceptions until the backend is available, then switches the crash reporter on and hands
 * them over in order from OnUpdate. The static log methods reach the queue through Instance, which
 * the first component created holds until it is destroyed. FirebaseManagersParent sets Ready. A
 * report made without an instance goes to the protected store, and the next component created
 * queues a message about it.
 */
namespace Firebase.Database;

/// <summary>Hands reports to the crash reporter once it is ready. The last one made without a wrapper is remembered.</summary>
public sealed class FirebaseCrashlytics : Component
{
    private const string DestroyedKey = "FirebaseCrashlyticsHasBeenDestroyed";
    private const string LastMessageKey = "FirebaseCrashlyticsLastDestroyedMessage";
    private const string DestroyedText = "The object of type 'FirebaseCrashlytics' has been destroyed somewhy. Last message: ";

    private readonly Queue<Exception> _waiting = new();

    public static FirebaseCrashlytics? Instance { get; private set; }

    /// <summary>The backend is available.</summary>
    public static bool Ready { get; set; }

    /// <summary>The reporter has been switched on.</summary>
    public static new bool Enabled { get; private set; }

    public static void LogAsync(string msg) => LogExceptionAsync(new Exception(msg));

    public static void LogExceptionAsync(Exception e)
    {
        if (Instance is { } wrapper)
        {
            wrapper._waiting.Enqueue(e);
            return;
        }
        Platform.Protected.SetBool(DestroyedKey, true);
        Platform.Protected.SetString(LastMessageKey, e.Message);
        Log.Info("(?) Instance == null. " + DestroyedText + e.Message);
    }

    internal static void Reset() => (Instance, Ready, Enabled) = (null, false, false);

    protected override void OnCreated()
    {
        // Must come before LogAsync below, which would otherwise find no instance and write the
        // message back to the store.
        Instance ??= this;
        if (!Platform.Protected.GetBool(DestroyedKey))
            return;
        var message = "(?) Awake. HasBeenDestroyed = true. " + DestroyedText + Platform.Protected.GetString(LastMessageKey);
        Log.Info(message);
        LogAsync(message);
        Platform.Protected.SetBool(DestroyedKey, false);
    }

    protected override void OnUpdate()
    {
        if (!Ready)
            return;
        // Runs on the first update after Ready, so the user id is set before the first report
        // leaves.
        if (!Enabled)
        {
            Enabled = true;
            Platform.Crashes.UserId = DataManager.UserID;
            Platform.Crashes.CollectionEnabled = true;
        }
        while (_waiting.TryDequeue(out var report))
            Platform.Crashes.Report(report);
    }

    protected override void OnDestroyed()
    {
        // Destroying a second component leaves logging through the first one intact.
        if (Instance == this)
            Instance = null;
    }
}
