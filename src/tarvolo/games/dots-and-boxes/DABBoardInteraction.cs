namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>Takes the presses on the board, whether or not they fall on a free line.</summary>
internal sealed class DABBoardInteraction : HitArea
{
    public void Init(DABBoardProcessing board)
    {
        foreach (var tapArea in board.TapAreas.Values)
            tapArea.Entered += _ => board.InputProcessing(tapArea.Line);

        // Only the topmost area hears of a press, so the lines' areas pass theirs on.
        foreach (var area in board.TapAreas.Values.Append<HitArea>(this))
        {
            area.Down += _ => board.OnPointerDown();
            area.Up += _ => board.TryPlaceLine();
        }
    }
}
