namespace Core.UI.Widgets;

/// <summary>Lets one animation slide differently placed nodes, each along its own vector.</summary>
public sealed class ShiftByParam(Node target, Vector2 shiftVector) : Component
{
    public float Param { get; set; }

    protected override void OnLateUpdate() => target.LocalPosition = shiftVector * Param;
}
