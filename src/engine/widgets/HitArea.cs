namespace Tarvolo.Engine;

/// <summary>
/// Makes its node's box take touches, on a canvas or in the world. Only the topmost area under a finger gets it,
/// so an area without listeners simply blocks.
/// </summary>
public class HitArea : Component
{
    private static readonly List<HitArea> Live = [];

    private readonly List<Pointer> _holders = [];

    /// <summary>A finger or key came down on it, also while another holds it.</summary>
    public event Action<Pointer>? Down;

    /// <summary>The last finger or key that held it let go, wherever that was.</summary>
    public event Action<Pointer>? Up;

    /// <summary>A press ended on the area that it began on.</summary>
    public event Action<Pointer>? Clicked;

    /// <summary>A finger came down on it or slid onto it.</summary>
    public event Action<Pointer>? Entered;

    /// <summary>A finger that holds it moved.</summary>
    public event Action<Pointer>? Dragged;

    /// <summary>Keys that act as a finger on its middle.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Takes only the ellipse inside the box.</summary>
    public bool IsRound { get; set; }

    public bool IsPressed => _holders.Count > 0;
    public bool IsHovered => Input.Hovered == this;
    public Vector2 ScreenCenter => Node.ScreenPosition;

    /// <summary>Whether a finger on its middle would reach it.</summary>
    public bool IsUncovered => At(ScreenCenter) == this;

    /// <summary>Whether a sliding finger stays with it inside a scrolling list.</summary>
    protected internal virtual bool KeepsDrags => Dragged is not null;

    /// <summary>The topmost area at a screen point.</summary>
    public static HitArea? At(Vector2 screenPoint)
    {
        if (!Display.SafeArea.Contains(screenPoint))
            return null;
        HitArea? top = null;
        foreach (var area in Live)
        {
            if (area.Contains(screenPoint) && (top is null || area.LiesOver(top)))
                top = area;
        }
        return top;
    }

    internal static HitArea? Answering(Key key) => Live.Find(area => area.Keys.Contains(key) && area.IsUncovered);

    internal void Enter(Pointer pointer) => Entered?.Invoke(pointer);

    internal void Press(Pointer pointer)
    {
        if (!IsLive)
            return;
        _holders.Add(pointer);
        OnDown(pointer);
    }

    internal void Drag(Pointer pointer)
    {
        if (_holders.Contains(pointer))
            OnDrag(pointer);
    }

    internal void Release(Pointer pointer, bool clicks)
    {
        if (!_holders.Remove(pointer))
            return;
        if (_holders.Count == 0)
            OnUp(pointer);
        if (clicks && IsLive)
            OnClick(pointer);
    }

    protected virtual void OnDown(Pointer pointer) => Down?.Invoke(pointer);

    protected virtual void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    protected virtual void OnUp(Pointer pointer) => Up?.Invoke(pointer);

    protected virtual void OnClick(Pointer pointer) => Clicked?.Invoke(pointer);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live.Remove(this);
        _holders.Clear();
    }

    private static bool BoxContains(Node node, Vector2 world, bool isRound)
    {
        if (!Matrix3x2.Invert(node.ToWorld, out var toLocal))
            return false;
        var share = Vector2.Abs(Vector2.Transform(world, toLocal)) / (node.Size / 2f);
        return isRound ? share.LengthSquared() <= 1f : share is { X: <= 1f, Y: <= 1f };
    }

    private static long RankOf(Node node)
    {
        var order = 0;
        for (var above = node; above is not null; above = above.Parent)
            order += above.Order;
        return DrawRank.Of(node.NearestCanvas, order, index: 0);
    }

    private bool Contains(Vector2 screenPoint)
    {
        var world = Node.ScreenToWorld(screenPoint);
        if (!BoxContains(Node, world, IsRound))
            return false;
        for (var above = Node; above is not null; above = above.Parent)
        {
            if (above.Canvas is { Enabled: false } || (above.Clips && !BoxContains(above, world, isRound: false)))
                return false;
        }
        return Node.NearestCanvas?.AcceptsInput ?? true;
    }

    private bool LiesOver(HitArea other) =>
        RankOf(Node).CompareTo(RankOf(other.Node)) is var rank and not 0 ? rank > 0 : Node.ComesAfter(other.Node);
}
