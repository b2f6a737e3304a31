namespace Tarvolo.Games.HiddenCircle;

/// <summary>Stands each arrow beside its circle. Seats two apart share a side, and queue up at the same circle.</summary>
internal sealed class ArrowsViewController(IReadOnlyList<ArrowViewController> arrows)
{
    private const int PartnerOffset = 2;

    private IReadOnlyList<GameCircle> _gameChips = [];
    private IReadOnlyList<int> _selections = [];

    public float XAxisShift { get; init; } = 2.5f;
    public IReadOnlyList<ArrowViewController> Arrows => arrows;

    public void UpdateData(IReadOnlyList<GameCircle> circles) => _gameChips = circles;

    /// <param name="selections">One for each playing seat; read again whenever an arrow is moved.</param>
    public void ShowArrows(IReadOnlyList<int> selections)
    {
        _selections = selections;
        for (var seat = 0; seat < selections.Count; seat++)
            arrows[seat].ShowAt(PlaceOf(seat, isBehind: false));
    }

    public void HideArrows()
    {
        foreach (var arrow in arrows)
            arrow.Hide();
    }

    public void HideArrowsInstant()
    {
        foreach (var arrow in arrows)
            arrow.Node.Hidden();
    }

    public void UpdateArrowPosition(int seat)
    {
        var partner = (seat + PartnerOffset) % arrows.Count;
        var hasPartner = partner < _selections.Count;
        arrows[seat].MoveTo(PlaceOf(seat, isBehind: hasPartner && _selections[partner] == _selections[seat]));
        if (hasPartner && (_selections[partner] + 1) % _gameChips.Count == _selections[seat])
            arrows[partner].MoveTo(PlaceOf(partner, isBehind: false));
    }

    private Vector2 PlaceOf(int seat, bool isBehind) =>
        new(Seats.All[seat].Corner.X * XAxisShift * (isBehind ? 2f : 1f), _gameChips[_selections[seat]].Node.Position.Y);
}
