/*
 * Taps one free cell each time the game awaits a tap from this seat. Play waits for the turn,
 * pauses as if thinking, then taps the cell that Appeal rates highest; the draw for watchfulness
 * is made once a turn, so one lapse covers the whole board.
 */
using Tarvolo.Games.TicTacToe;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Builds on its longest line and blocks its rivals', but now and then overlooks a threat.</summary>
[Plays(GameType.TicTacToeDefault, GameType.TicTacToeBig)]
internal sealed class TicTacToePilot : Pilot<TicTacToeGameCoreLogic>
{
    private const float Watchfulness = 0.85f;

    public override bool IsWorthAPicture => Logic.AwaitsTap;

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Logic.AwaitsTap && Logic.CurrentPlayerId == Seat.Id);
            yield return Think(0.5f, 1.4f);
            var isWatchful = Random.Chance(Watchfulness);
            yield return Hands.Tap(Logic.Board.FreePlacers.MaxBy(cell => Appeal(cell.FigureBoxCoordinate, isWatchful))!);
        }
    }

    private float Appeal(GridPoint cell, bool isWatchful)
    {
        var own = Logic.Board.FiguresJoinedAt(cell, Seat.Id);
        var rivals = Logic.PlayingSeats.Where(seat => seat != Seat).Max(seat => Logic.Board.FiguresJoinedAt(cell, seat.Id));
        var offCentre = (cell.ToVector() + new Vector2(0.5f)).DistanceTo(Logic.Board.Size.ToVector() / 2f);
        // Two own figures give 16, two of a rival's 9.6 and three of a rival's 38.4: building wins
        // at equal counts, blocking wins against a longer line.
        return MathF.Pow(4f, own) + (isWatchful ? MathF.Pow(4f, rivals) * 0.6f : 0f) - offCentre * 0.4f + Error(0.5f);
    }
}
