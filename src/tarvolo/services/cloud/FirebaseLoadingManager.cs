/*
 * Holds a flag that turns true when loading completes; Instance is the newest component, and
 * destroying an older one leaves it alone.
 */
namespace TS;

public sealed class FirebaseLoadingManager : Component
{
    public static FirebaseLoadingManager? Instance { get; private set; }

    public bool IsGameLoaded { get; private set; }

    public void ApplicationLoadingComplete() => IsGameLoaded = true;

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
