/*
 * Passes a bound flag straight on to the target node's Active.
 */
namespace Core.UI.Widgets;

public sealed class ObjectActiveController(Node target) : Component
{
    /// <summary>An input only.</summary>
    public bool IsActive { get => false; set => target.Active = value; }
}
