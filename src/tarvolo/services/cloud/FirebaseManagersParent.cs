/*
 * Asks the platform whether the cloud backend can be used, then initialises each FirebasePart on
 * the same node. OnStarted begins the check if no result is stored. OnChecked stores the result
 * and, if the backend is available, marks the crash reporter ready and raises the event before the
 * parts start. An instance that finds a stored result goes straight to its parts and raises no
 * event.
 */
using Firebase.Database;
using Status = Tarvolo.PlatformServices.DependencyStatus;

namespace TS;

/// <summary>Checks the cloud backend once, then initialises the cloud managers on its node, whatever the result.</summary>
public class FirebaseManagersParent : Component
{
    public static event EventHandler? onFirebaseInitialized;

    /// <summary>Null until the check has ended.</summary>
    public static Status? DependencyStatus { get; private set; }

    internal static void Reset() => (DependencyStatus, onFirebaseInitialized) = (null, null);

    protected override void OnStarted()
    {
        if (DependencyStatus.HasValue)
            InitializeParts();
        else
            Platform.Cloud.CheckDependencies(OnChecked);
    }

    protected virtual void OnFirebaseInitialized()
    {
        Debugging.Console.Log(onFirebaseInitialized is null
            ? "FirebaseManagersParent. onFirebaseInitialized is null"
            : "FirebaseManagersParent. Firebase initialized");
        onFirebaseInitialized?.Invoke(this, EventArgs.Empty);
    }

    private void OnChecked(Status status)
    {
        DependencyStatus = status;
        if (status == Status.Available)
        {
            FirebaseCrashlytics.Ready = true;
            OnFirebaseInitialized();
        }
        InitializeParts();
        if (status != Status.Available)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    private void InitializeParts()
    {
        // The copy lets a part add components to the node during its Initialize without disturbing
        // the loop.
        foreach (var part in Node.Components.OfType<FirebasePart>().ToArray())
            part.Initialize(Status.Available);
    }
}
