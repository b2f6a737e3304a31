namespace Tarvolo.Engine;

/// <summary>A clipped window onto a taller <see cref="Content"/>, moved by dragging, flinging and the wheel.</summary>
public sealed class ScrollList : HitArea
{
    private const float UnitsPerNotch = 220f;
    private const float GlideSharpness = 16f;
    private const float FlingSeconds = 0.22f;

    private Pointer? _finger;
    private float _grabbedAt;
    private float _target;
    private float _lastOffset;
    private float _speed;

    /// <summary>The parent of the rows. It has no height and lies on the top edge, so rows have a negative y.</summary>
    public Node Content { get; private set; } = null!;

    public float ContentHeight { get; set; }
    public float MaxOffset => MathF.Max(0f, ContentHeight - Node.Size.Y);

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        set => Content.At(0f, _target = Math.Clamp(value, 0f, MaxOffset));
    }

    protected internal override bool KeepsDrags => true;

    public void GlideTo(float offset) => _target = Math.Clamp(offset, 0f, MaxOffset);

    internal void Turn(float notches) => GlideTo(_target - notches * UnitsPerNotch);

    internal override void OnAttached()
    {
        Node.Clips = true;
        Content = Node.Add("Content").Band(anchorY: 1f, y: 0f, height: 0f);
    }

    protected override void OnDown(Pointer pointer)
    {
        (_finger, _speed, _target) = (pointer, 0f, Offset);
        _grabbedAt = Node.ScreenToLocal(pointer.Position).Y - Offset;
        base.OnDown(pointer);
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (pointer == _finger)
            Offset = Node.ScreenToLocal(pointer.Position).Y - _grabbedAt;
    }

    protected override void OnUp(Pointer pointer)
    {
        GlideTo(Offset + _speed * FlingSeconds);
        base.OnUp(pointer);
    }

    protected override void OnAnimate()
    {
        var approach = Maths.Approach(GlideSharpness, Time.UnscaledDelta);
        GlideTo(_target);
        if (IsPressed && Time.UnscaledDelta > 0f)
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / Time.UnscaledDelta, approach);
        Content.At(0f, _lastOffset = Maths.MoveTowards(float.Lerp(Offset, _target, approach), _target, 0.1f));
    }
}
