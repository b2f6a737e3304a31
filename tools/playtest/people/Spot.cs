namespace Tarvolo.Playtest;

/// <summary>Where a finger goes. A node, a component and a point of the world each convert to one.</summary>
internal readonly record struct Spot(Vector2 ScreenPoint)
{
    public static implicit operator Spot(Vector2 world) => new(Camera.Main!.WorldToScreen(world));

    public static implicit operator Spot(Node node) => new(node.ScreenPosition);

    public static implicit operator Spot(Component component) => component.Node;

    public static Spot OnScreen(Vector2 screenPoint) => new(screenPoint);
}
