/*
 * Plays one seat by waiting for its turn, pausing, picking a random line from a candidate list and
 * tapping near that line's node. How good the move is depends on how the list is made, since the
 * pick within it is even.
 */
using Tarvolo.Games.DotsAndBoxes;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Takes the boxes that it notices and mostly avoids third sides, but does not count chains.</summary>
[Plays(GameType.DotsAndBoxes)]
internal sealed class DotsAndBoxesPilot : Pilot<DotsAndBoxesCoreLogic>
{
    private const float Watchfulness = 0.96f;
    private const float Caution = 0.85f;
    private const float AimSpread = 0.25f;

    public override bool IsWorthAPicture =>
        !Logic.Board.BoxWasMade && Logic.PlayingSeats.Count(seat => Logic.ScoreOf(seat.Id) > 0) > 1;

    private DABGridBoxes Grid => Logic.Board.GridBoxes;

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Logic.CurrentPlayerId == Seat.Id);
            yield return Logic.Board.BoxWasMade ? Think(0.35f, 0.7f) : Think(0.6f, 1.6f);
            // Two draws: 96% of turns ask the grid for lines, 85% of those with the flag set; the
            // other 4% take any key of TapAreas.
            var lines = Random.Chance(Watchfulness)
                ? Grid.FreeToPlaceLines(Random.Chance(Caution))
                : [.. Logic.Board.TapAreas.Keys];
            // An empty list has nothing to index, so the pilot stops for good.
            if (lines.Count == 0)
                yield break;
            var target = Logic.Board.TapAreas[lines[Random.Range(0, lines.Count)]].Node.Position;
            yield return Hands.Tap(target + new Vector2(Error(AimSpread), Error(AimSpread)));
        }
    }
}
