namespace Tarvolo.Engine;

/// <summary>An object of a scene: a place in the tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private readonly Scene? _rootOf;
    private bool _active = true;

    internal Node(Scene rootOf)
    {
        _rootOf = rootOf;
        Name = rootOf.Name;
        IsLive = true;
    }

    private Node(string name, Node parent)
    {
        Name = name;
        Parent = parent;
        IsLive = parent.IsLive;
        parent._children.Add(this);
    }

    public string Name { get; set; }

    /// <summary>Null only for the root of a scene.</summary>
    public Node? Parent { get; private set; }

    public Scene Scene => _rootOf ?? Parent!.Scene;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Active, under active ancestors and not destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Switching a node off hides all below it, pauses its components and ends their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Added to the drawing order of everything in and below this node; equal orders draw in tree order.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the opacity of everything in and below this node.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Cuts drawing and touches below this node to its <see cref="Size"/>.</summary>
    public bool Clips { get; set; }

    internal Canvas? Canvas { get; set; }

    public Node Add(string name) => new(name, this);

    /// <summary>
    /// The component is created at once, or, while a scene is being built, when the whole scene stands.
    /// </summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.OnAttached();
        Lifecycle.Create(component);
        return component;
    }

    /// <summary>A component of this very node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component of this node or of its nearest ancestor that has one.</summary>
    public T? Find<T>() where T : class => Get<T>() ?? Parent?.Find<T>();

    /// <summary>The matching components in and below this node, active or not, in tree order.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves the node to the end of another parent's children.</summary>
    public void MoveTo(Node parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Position, Rotation);
        Parent!._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshLiveness();
    }

    /// <summary>Lets the node outlive scene loads.</summary>
    public Node Keep()
    {
        MoveTo(Scenes.Kept.Root);
        return this;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Whether this node follows another in tree order.</summary>
    internal bool ComesAfter(Node other)
    {
        var (depth, otherDepth) = (Depth(), other.Depth());
        if (depth != otherDepth)
            return depth > otherDepth ? Parent == other || Parent!.ComesAfter(other) : !other.ComesAfter(this);
        if (Parent != other.Parent)
            return Parent!.ComesAfter(other.Parent!);
        return Parent is null
            ? Scenes.IndexOf(Scene) > Scenes.IndexOf(other.Scene)
            : Parent._children.IndexOf(this) > Parent._children.IndexOf(other);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLiveness();
        while (_children.Count > 0)
            _children[^1].DestroyNow();
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();
        Parent?._children.Remove(this);
    }

    private int Depth() => Parent?.Depth() + 1 ?? 0;

    private void RefreshLiveness()
    {
        var live = _active && !IsDestroyed && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;
        IsLive = live;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshLiveness();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshLiveness();
    }
}
