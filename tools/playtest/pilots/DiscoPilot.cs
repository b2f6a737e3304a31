/*
 * Steers one dancer towards stars or tiles and checks the match for broken rules. Step passes the
 * star list through a delay line into _noticed, which Goal reads, so a new star draws the dancer
 * only after NoticeSeconds. Play loops without end: it takes a direction from Goal, pauses, then
 * steers. FindFault reads the live board and shares no state with the steering.
 */
using Tarvolo.Games.Disco;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Sweeps tiles that are not its own, and runs for a star a moment after it shows, by the keys.</summary>
[Plays(GameType.Disco)]
internal sealed class DiscoPilot : Pilot<DiscoGameCoreLogic>
{
    private const float NoticeSeconds = 0.35f;
    private const float Anticipation = 0.12f;
    private const float AimSlipDegrees = 10f;

    /// <summary>How far ahead it likes its next tile.</summary>
    private const float Lookahead = 3.5f;

    private readonly DelayLine<DiscoStar[]> _stars = new(NoticeSeconds);
    private DiscoStar[] _noticed = [];

    public override bool IsWorthAPicture =>
        Logic.Board.Stars.Any(
            star => star.IsActive && Logic.Dancers.All(dancer => dancer.Position.DistanceTo(star.Position) > 3f))
        && Logic.Dancers.All(dancer => Logic.Board.CountOf(dancer.PlayerColorType) > 8);

    private DiscoDancerController Dancer => Logic.Dancers[Seat.Index];

    public override string? FindFault()
    {
        foreach (var dancer in Logic.Dancers)
        {
            if (!Logic.Board.Bounds.Contains(dancer.Position))
                return $"dancer {dancer.Seat.Id} is off the floor at {dancer.Position}";
            var color = dancer.PlayerColorType;
            if (Logic.Board.CountOf(color) != Logic.Board.Tiles.Count(tile => tile.CurrentColorType == color))
                return $"the tiles booked for dancer {dancer.Seat.Id} are not those in its colour";
        }
        var mostStars = Logic.Settings.BoardFor(Game.PlayersCount).MaxStarsCount;
        return Logic.Board.Stars.Count > mostStars ? "there are too many stars" : null;
    }

    /// <summary>
    /// The spread copies the list, so stars that the board adds or removes later do not alter a
    /// delayed entry.
    /// </summary>
    protected override void Step() => _noticed = _stars.Pass([.. Logic.Board.Stars]) ?? [];

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            // The fingers follow the eye by a moment, which it roughly allows for.
            var way = Goal() - (Dancer.Position + Dancer.Velocity * Anticipation);
            // The direction is fixed before this pause, so it is 0.08 to 0.18 seconds old when
            // steered; Anticipation lies near the middle of that.
            yield return Think(0.08f, 0.18f);
            Hands.Steer(way.Rotated(Error(AimSlipDegrees)));
        }
    }

    private Vector2 Goal()
    {
        // The list is late but IsCollected is read now, so a star just taken is dropped at once.
        if (_noticed.Where(star => !star.IsCollected).MinBy(star => star.Position.DistanceTo(Dancer.Position)) is { } nearest)
            return nearest.Position;
        var ahead = Dancer.Position + Dancer.Facing * Lookahead;
        // The error is drawn for each tile, so near-equal tiles do not always rank alike. If all
        // tiles are already its colour, it heads for the origin.
        return Logic.Board.Tiles.Where(tile => tile.CurrentColorType != Dancer.PlayerColorType)
            .MinBy(tile => tile.Position.DistanceTo(ahead) + Error(0.4f))?.Position ?? Vector2.Zero;
    }
}
