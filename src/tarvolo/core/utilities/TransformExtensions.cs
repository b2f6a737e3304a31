/*
 * Resets a node relative to its parent, leaving the parent's own placement in effect, or switches
 * a sequence of nodes together.
 */
namespace Core.Utilities;

public static class TransformExtensions
{
    public static void LocalReset(this Node node)
    {
        node.LocalPosition = Vector2.Zero;
        node.LocalRotation = 0f;
        node.LocalScale = Vector2.One;
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }
}
