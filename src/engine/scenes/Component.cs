namespace Tarvolo.Engine;

/// <summary>One behaviour of a <see cref="Engine.Node"/>. The engine calls the hooks; all do nothing by default.</summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _created;

    /// <summary>Set when the component is attached, so not yet in its constructor.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshLiveness();
        }
    }

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Goes up whenever this component's routines must end.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>A component of this node or of its nearest ancestor that has one.</summary>
    public T? Find<T>() where T : class => Node.Find<T>();

    /// <summary>
    /// Runs the steps at once up to their first wait. They end early when the node is switched off or destroyed,
    /// and do not begin on a node that is off.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs an action after some game time, unless the node is switched off or destroyed first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, also on a node that is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines: the place for decoration that follows the rules.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Also reaches components that are switched off.</summary>
    protected virtual void OnDisplayResized() { }

    internal static readonly Action<Component> CallStarted = static component => component.OnStarted();
    internal static readonly Action<Component> CallFixedUpdate = static component => component.OnFixedUpdate();
    internal static readonly Action<Component> CallUpdate = static component => component.OnUpdate();
    internal static readonly Action<Component> CallAnimate = static component => component.OnAnimate();
    internal static readonly Action<Component> CallLateUpdate = static component => component.OnLateUpdate();
    internal static readonly Action<Component> CallFocusChanged = static component => component.OnFocusChanged(Runtime.HasFocus);
    internal static readonly Action<Component> CallDisplayResized = static component => component.OnDisplayResized();

    internal virtual void OnAttached() { }

    internal void NotifyCreated()
    {
        if (Node.IsDestroyed)
            return;
        _created = true;
        Guarded.Run(this, static component => component.OnCreated());
        RefreshLiveness();
    }

    internal void NotifyDestroyed()
    {
        if (_created)
            Guarded.Run(this, static component => component.OnDestroyed());
    }

    internal void RefreshLiveness()
    {
        if (!_created)
            return;
        if (!Node.IsLive)
            StopRoutines();
        var live = _enabled && Node.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Lifecycle.List(this);
            Guarded.Run(this, static component => component.OnEnabled());
        }
        else
        {
            Guarded.Run(this, static component => component.OnDisabled());
        }
    }
}
