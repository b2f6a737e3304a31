namespace Core.UI.Widgets;

/// <summary>Shows the nodes whose code equals a number, or all whose code it has reached.</summary>
public sealed class ObjectGroupActivityByInt(
    IReadOnlyList<(int CodeNumber, Node Target)> objects, bool activeAllLessOrEqual = false) : Component
{
    /// <summary>An input only.</summary>
    public int CodeNumber
    {
        get => 0;
        set
        {
            foreach (var (code, target) in objects)
                target.Active = activeAllLessOrEqual ? value >= code : value == code;
        }
    }
}
