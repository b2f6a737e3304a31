/*
 * Builds one team's net, lamps and score beads, then animates them on request. The constructor
 * places everything by multiplying coordinates with the team's end value, so one set of numbers
 * serves both ends. ShowTurn lights the lamps of the seat to kick, ShowScore slides one bead along
 * the wire, and Concede squashes the net.
 */
using Tarvolo.Games.Football;

namespace Tarvolo.Games.SoccerPool;

/// <summary>A team's end of the tray: its net, two lamps for the seat to kick, and beads that count its goals.</summary>
internal sealed class TeamEnd
{
    private const int RailOrder = -300, NetOrder = 50;
    private const float UnlitOpacity = 0.38f;

    // Along the wire, from the middle of the side rail.
    private const float WireStart = 1.1f, WireEnd = 7.7f, WidestBead = 0.8f;

    private readonly float _end;
    private readonly Node _net;
    private readonly (int PlayerId, Node Node)[] _lamps;
    private readonly Node[] _beads;
    private readonly float _beadPitch;

    public TeamEnd(Scene scene, int teamId, int playersCount, float scoreToWin)
    {
        _end = SoccerPoolPitch.EndOf(teamId);
        // If the last seat is the captain's own, both lamps belong to it and light together.
        var (captain, partner) = (Seats.Of(teamId), Seats.Of(Teams.LastSeatOf(teamId, playersCount)));
        var root = scene.Add("TeamEnd");
        _net = root.Add("Goal").At(0f, _end * SoccerPoolPitch.GoalLineY).Scaled(1f, _end).Ordered(NetOrder)
            .WithSprite("soccer-pool/goal", paint: captain.Color);
        _lamps = [AddLamp(root, captain, captain.Corner.X), AddLamp(root, partner, -captain.Corner.X)];

        var count = (int)MathF.Ceiling(scoreToWin);
        // The two spare places keep a gap of at least three pitches between scored and waiting
        // beads. Five goals give the full 0.8; ten give 6.6 / 12 = 0.55, with beads squeezed to
        // match.
        _beadPitch = MathF.Min(WidestBead, (WireEnd - WireStart) / (count + 2));
        _beads =
        [
            .. Enumerable.Range(0, count).Select(index => root.Add("Bead").Ordered(RailOrder)
                .At(OnWire(WireEnd - (count - 1 - index) * _beadPitch)).Scaled(1f, _beadPitch / WidestBead)
                .WithSprite("soccer-pool/bead", paint: (int.IsEvenInteger(index) ? captain : partner).Color)),
        ];
    }

    public void ShowTurn(int playerId)
    {
        foreach (var (owner, lamp) in _lamps)
        {
            lamp.FadeTo(owner == playerId ? 1f : UnlitOpacity, 0.2f);
            if (owner == playerId)
                lamp.Punch(0.15f);
        }
    }

    /// <summary>
    /// Moves just the bead of this goal, so it has to be called for each goal in turn. A score of 0
    /// or above the bead count finds no bead and does nothing.
    /// </summary>
    public void ShowScore(int score) =>
        _beads.ElementAtOrDefault(score - 1)
            ?.GlideTo(OnWire(WireStart + (score - 1) * _beadPitch), 0.7f, Ease.Bounce, delay: 1.2f);

    public void Concede() => _net.Squash(-0.16f, 0.9f);

    private Vector2 OnWire(float along) => _end * new Vector2(SoccerPoolPitch.LeftWallX - 0.47f, along);

    private (int, Node) AddLamp(Node root, Seat seat, float side)
    {
        var lamp = root.Add("Lamp").At(side * 5.45f, _end * (SoccerPoolPitch.GoalLineY + 0.47f)).Ordered(RailOrder)
            .Faded(UnlitOpacity).WithSprite("soccer-pool/lamp", paint: seat.Color);
        foreach (var x in (float[])[-0.75f, 0f, 0.75f])
            lamp.Add("Mark").At(x, 0f).WithSprite(seat.Mark, 0.46f);
        return (seat.Id, lamp);
    }
}
