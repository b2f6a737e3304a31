/*
 * Keeps the lists of components and nodes that wait for a hook, and runs those hooks when the
 * matching method is called. A component passes through Create, is put on the lists by List when
 * it comes alive, is started by RunPendingStarts and from then on is reached by CallAll. Hooks can
 * change these lists while they are being walked, so most loops go by index. DestroyDoomed ends
 * the cycle by destroying queued nodes and dropping components that are no longer live.
 */
namespace Tarvolo.Engine;

/// <summary>Calls the components' hooks, in the order in which the components came alive.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Listed = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<Component> Uncreated = [];
    private static readonly List<Node> Doomed = [];
    private static bool _isBuilding;

    /// <summary>Runs a builder and only then creates its components, so that each finds the others in place.</summary>
    public static void Build(Scene scene, Action<Scene> builder)
    {
        _isBuilding = true;
        Guarded.Run(scene, builder);
        // Cleared before the loop, so a component attached in OnCreated is created at once and
        // does not change the list being enumerated.
        _isBuilding = false;
        foreach (var component in Uncreated)
            component.NotifyCreated();
        Uncreated.Clear();
    }

    public static void Create(Component component)
    {
        if (_isBuilding)
            Uncreated.Add(component);
        else
            component.NotifyCreated();
    }

    public static void List(Component component)
    {
        // A component switched off and on again before its start may be queued twice; HasStarted
        // lets only the first entry run.
        if (!component.HasStarted)
            Unstarted.Add(component);
        if (!component.IsListed)
            Listed.Add(component);
        component.IsListed = true;
    }

    /// <summary>
    /// The node stays live until DestroyDoomed.
    /// </summary>
    public static void Doom(Node node) => Doomed.Add(node);

    public static void RunPendingStarts()
    {
        // A start may bring more components alive; they start in the same pass.
        for (var i = 0; i < Unstarted.Count; i++)
        {
            // A component that is off now is skipped and leaves the queue, but List queues it
            // again when it comes back.
            if (Unstarted[i] is not { IsLive: true, HasStarted: false } component)
                continue;
            component.HasStarted = true;
            Guarded.Run(component, Component.CallStarted);
        }
        Unstarted.Clear();
    }

    public static void RunFixedUpdates() => CallAll(Component.CallFixedUpdate);

    public static void RunUpdates() => CallAll(Component.CallUpdate);

    public static void RunAnimations() => CallAll(Component.CallAnimate);

    public static void RunLateUpdates() => CallAll(Component.CallLateUpdate);

    public static void NotifyFocusChanged() => CallAll(Component.CallFocusChanged);

    public static void NotifyDisplayResized()
    {
        // The array is a snapshot, since a hook may add components or nodes during the walk.
        foreach (var component in Scenes.All<Component>().ToArray())
            Guarded.Run(component, Component.CallDisplayResized);
    }

    public static void DestroyDoomed()
    {
        // Nodes doomed by an OnDestroyed hook join this same pass, and DestroyNow ignores a node
        // queued twice.
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
        // The assignment also clears the flag of those removed, so List can add them again at the
        // end. This must not run inside CallAll, whose indices it would shift.
        Listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
    }

    public static void Reset()
    {
        Listed.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    }

    private static void CallAll(Action<Component> hook)
    {
        // The count is fixed at the start, so components that come alive during the pass wait for
        // the next one. Liveness is checked at each turn, as an earlier hook may have switched the
        // component off.
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            if (Listed[i] is { IsLive: true, HasStarted: true } component)
                Guarded.Run(component, hook);
        }
    }
}
