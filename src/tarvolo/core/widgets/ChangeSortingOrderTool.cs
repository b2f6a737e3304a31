namespace Core.UI.Widgets;

/// <summary>Lifts and lowers nodes in the drawing order by whole steps, from wherever they stand.</summary>
public sealed class ChangeSortingOrderTool(int sortingOrderDelta, params Node[] targets) : Component
{
    private int _lastDiffSteps;

    public int DiffSteps { get; set; }

    protected override void OnLateUpdate()
    {
        foreach (var target in targets)
            target.Order += sortingOrderDelta * (DiffSteps - _lastDiffSteps);
        _lastDiffSteps = DiffSteps;
    }
}
