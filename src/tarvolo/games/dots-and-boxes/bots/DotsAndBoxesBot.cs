namespace Tarvolo.Games.DotsAndBoxes.Bots;

/// <summary>Draws a random one of the best lines on offer, and goes on while it closes boxes.</summary>
internal sealed class DotsAndBoxesBot(DABBoardProcessing board, BotSettings settings)
{
    private const float PauseAfterLine = 0.15f;

    public IEnumerable<Wait> PlayTurn()
    {
        do
        {
            yield return Wait.Seconds(Rng.Rules.Within(settings.ReactionTime));
            var candidates = board.GridBoxes.FreeToPlaceLines(settings.PlaceThirdLineForBox);
            if (candidates.Count == 0)
                yield break;
            board.TryPlaceLineBot(candidates.PickRandom());
            yield return Wait.Seconds(PauseAfterLine);
        }
        while (board.BoxWasMade);
    }
}
