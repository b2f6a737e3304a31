namespace Tarvolo.Engine;

/// <summary>A value from 0 to 1, dragged along the node's x axis. It moves its handle, a child, to match.</summary>
public sealed class Slider(Node handle, float travel) : HitArea
{
    /// <summary>Raised whenever the value changes, by a finger or by code.</summary>
    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Maths.Clamp01(value);
            handle.LocalPosition = handle.LocalPosition with { X = OffsetOf(field) };
            if (field != old)
                Changed?.Invoke(field);
        }
    }

    protected internal override bool KeepsDrags => true;

    /// <summary>Where a finger must be to set a value.</summary>
    public Vector2 ScreenPointOf(float value) => Node.WorldToScreen(Node.PointToWorld(new Vector2(OffsetOf(value), 0f)));

    protected override void OnCreated() => Value = Value;

    protected override void OnDown(Pointer pointer)
    {
        Follow(pointer);
        base.OnDown(pointer);
    }

    protected override void OnDrag(Pointer pointer)
    {
        Follow(pointer);
        base.OnDrag(pointer);
    }

    private float OffsetOf(float value) => (value - 0.5f) * travel;

    private void Follow(Pointer pointer)
    {
        if (Interactable)
            Value = Node.ScreenToLocal(pointer.Position).X / travel + 0.5f;
    }
}
