/*
 * Holds a range and, whenever either end is assigned, switches each entry's node and image
 * together.
 */
namespace Core.UI.Widgets;

/// <summary>Shows the entries whose codes lie within a range.</summary>
public sealed class ObjectGroupActivityByIntMinMax(IReadOnlyList<ObjectGroupActivityByIntMinMax.Entry> objects) : Component
{
    public int MinIndex
    {
        get;
        set
        {
            // Assigning both ends refreshes twice, the first time with the other end still old.
            field = value;
            Refresh();
        }
    }

    public int MaxIndex
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        foreach (var entry in objects)
        {
            // With a range of 2 to 5, codes 5 (max) and 2 (min) show, while 6 and 2 hide.
            var isShown = MaxIndex >= entry.CodeNumberForMax && entry.CodeNumberForMin >= MinIndex;
            entry.TargetObject?.Active = isShown;
            entry.TargetImage?.Enabled = isShown;
        }
    }

    public sealed record Entry(int CodeNumberForMax, int CodeNumberForMin, Node? TargetObject, Visual? TargetImage = null);
}
