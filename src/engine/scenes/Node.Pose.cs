namespace Tarvolo.Engine;

// Where a node is. Under a canvas "world" means the canvas's own units, counted from the middle of the view.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Vector2 _ownSize;
    private Rect _anchors = new(Middle, Middle);
    private Vector2 _size;
    private Matrix3x2 _toParent;
    private Matrix3x2 _toWorld;
    private bool _moved = true;

    /// <summary>The offset of the node's middle from its anchor in the parent.</summary>
    public Vector2 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }

    public float LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }
    public Vector2 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    /// <summary>The local scale as one number.</summary>
    public float Scale { get => _localScale.X; set => LocalScale = new Vector2(value); }

    /// <summary>
    /// The part of the parent's box that the node hangs on, in shares from the bottom left. A point pins the node;
    /// a span also stretches it.
    /// </summary>
    public Rect Anchors { get => _anchors; set => Change(ref _anchors, value); }

    /// <summary>The box around the node's middle that layout, shapes, labels and touches use.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => Change(ref _ownSize, value - ParentSize * _anchors.Size);
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.PointFromWorld(value) ?? value) - AnchorOffset;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector2 WorldScale => _localScale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 Up
    {
        get => Vector2.FromAngle(Rotation + 90f);
        set => Rotation = value == Vector2.Zero ? Rotation : value.Heading;
    }

    public Vector2 Right => Vector2.FromAngle(Rotation);

    public Matrix3x2 ToWorld
    {
        get
        {
            Refresh();
            return _toWorld;
        }
    }

    /// <summary>Where the node is drawn, which for a physics body lies between its last two steps.</summary>
    public Vector2 DrawnPosition => DrawnToWorld.Translation;

    /// <summary>Shifts the picture, in the parent's space, and nothing that the rules can see.</summary>
    internal Vector2 DrawOffset { get; set; }

    /// <summary>Turns the picture, and nothing that the rules can see.</summary>
    internal float DrawTurn { get; set; }

    internal Matrix3x2 DrawnToParent
    {
        get
        {
            Refresh();
            return DrawTurn == 0f && DrawOffset == Vector2.Zero
                ? _toParent
                : Compose(_toParent.Translation + DrawOffset, _localRotation + DrawTurn);
        }
    }

    private Matrix3x2 DrawnToWorld => Parent is null ? DrawnToParent : DrawnToParent * Parent.DrawnToWorld;
    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;
    private Vector2 AnchorOffset => ParentSize * (_anchors.Center - Middle);

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 PointFromWorld(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var fromWorld) ? Vector2.Transform(world, fromWorld) : Vector2.Zero;

    /// <summary>Stretches the node over its parent's box, less a margin on each side.</summary>
    public Node Fill(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        Anchors = new Rect(Vector2.Zero, Vector2.One);
        Change(ref _ownSize, -new Vector2(left + right, top + bottom));
        LocalPosition = new Vector2(left - right, bottom - top) / 2f;
        return this;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A stale node has only stale nodes below it.
        if (_moved)
            return;
        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Refresh()
    {
        if (!_moved)
            return;
        _size = ParentSize * _anchors.Size + _ownSize;
        _toParent = Compose(AnchorOffset + _localPosition, _localRotation);
        _toWorld = Parent is null ? _toParent : _toParent * Parent.ToWorld;
        _moved = false;
    }

    private Matrix3x2 Compose(Vector2 position, float rotation)
    {
        var right = rotation == 0f ? Vector2.UnitX : Vector2.FromAngle(rotation);
        return Matrix3x2.Create(right * _localScale.X, right.Perpendicular * _localScale.Y, position);
    }
}
