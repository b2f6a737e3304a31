/*
 * Turns seats and selections into places for the arrows. The logic calls SetData at the start,
 * gives the circles through UpdateData before ShowArrows, and calls UpdateArrowPosition after a
 * selection changes. PlaceOf needs those circles, as the height comes from the chosen circle's
 * node.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>Stands each arrow beside its circle. Seats two apart share a side, and queue up at the same circle.</summary>
internal sealed class ArrowsViewController(IReadOnlyList<ArrowViewController> arrows)
{
    private const int PartnerOffset = 2;

    private HiddenCircleGameCoreLogic _gameCoreLogic = null!;

    public float XAxisShift { get; init; } = 2.5f;
    public IReadOnlyList<ArrowViewController> Arrows => arrows;
    public IReadOnlyList<GameCircle> GameChips { get; private set; } = [];

    public void SetData(HiddenCircleGameCoreLogic coreLogic) => _gameCoreLogic = coreLogic;

    public void UpdateData(IReadOnlyList<GameCircle> circles) => GameChips = circles;

    public void ShowArrows(int playersCount, IReadOnlyList<int> selections)
    {
        for (var seat = 0; seat < playersCount; seat++)
            arrows[seat].ShowAt(PlaceOf(seat, selections[seat], isBehind: false));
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
        var selections = _gameCoreLogic.Selections;
        // With four arrows seat 3 pairs with (3 + 2) % 4 = 1. In a game for three, seat 1 has no
        // partner, as 3 isn't below the count.
        var partner = (seat + PartnerOffset) % arrows.Count;
        var hasPartner = partner < selections.Count;
        arrows[seat].MoveTo(PlaceOf(seat, selections[seat], isBehind: hasPartner && selections[partner] == selections[seat]));
        // The seat has just stepped off its partner's circle, so the partner moves up to the
        // front. With five circles, (4 + 1) % 5 = 0 covers the wrap to the top.
        if (hasPartner && (selections[partner] + 1) % GameChips.Count == selections[seat])
            arrows[partner].MoveTo(PlaceOf(partner, selections[partner], isBehind: false));
    }

    private Vector2 PlaceOf(int seat, int selection, bool isBehind) =>
        new(Seats.All[seat].Corner.X * XAxisShift * (isBehind ? 2f : 1f), GameChips[selection].Node.Position.Y);
}
