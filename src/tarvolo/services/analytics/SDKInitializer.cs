using Tarvolo.UI.DebugWindows;

namespace TS;

/// <summary>Brings up an outside service on an object of its own, which is kept across scene loads.</summary>
public abstract class SDKInitializer : Component
{
    public static Node? SDKObject { get; private set; }
    public static bool Initialized { get; private set; }

    /// <summary>Gives a service a page in the debug window, if there is one.</summary>
    public static void AutoMenuRegister(Action<Node> pageTemplate, string sdkName) =>
        SDKDebugMenuPagesManager.Instance?.AddDebugWindow(pageTemplate, sdkName);

    internal static void Reset() => (SDKObject, Initialized) = (null, false);

    protected static void InitializeObject(string loadableObjectName, SDKInitializer initializer)
    {
        initializer.SetSettingsBeforeAwake();
        SDKObject = Scenes.Kept.Add(loadableObjectName).With(initializer);
        initializer.SetSettingsAfterAwake();
        Initialized = true;
    }

    protected virtual void SetSettingsBeforeAwake() { }

    protected virtual void SetSettingsAfterAwake() { }
}
