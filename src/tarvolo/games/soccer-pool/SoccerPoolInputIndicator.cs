using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>Marks every disc that may be flicked, and has no wrong contacts to warn of.</summary>
internal sealed class SoccerPoolInputIndicator : DotsIndicator
{
    private const float ArrowFrom = 0.4f;
    private const int MostDiscsOfASeat = 5;

    /// <summary>Tighter than the ring of a lone shooter, so that neighbours' rings keep apart.</summary>
    private const float RingShare = 0.74f;

    private readonly ReadyMarker[] _readyMarkers;
    private readonly Rect _zoneForShow = SoccerPoolPitch.Board.Grown(SoccerPoolPitch.GateDepth);

    public SoccerPoolInputIndicator(Scene scene, SoccerPoolSettings settings)
        : base(scene, settings.Art, settings.Player.RadiusForLogic, ArrowFrom)
    {
        var rings = Node.Add("Rings").Ordered(UnderPieces);
        _readyMarkers = [.. Enumerable.Range(0, MostDiscsOfASeat).Select(_ => new ReadyMarker(rings, Radius * RingShare))];
    }

    protected override bool JudgesContacts => false;

    public override void SetPlayerId(int playerId)
    {
        base.SetPlayerId(playerId);
        foreach (var marker in _readyMarkers)
            marker.Color = SeatColor;
    }

    public void ShowReady(bool isReady, IReadOnlyList<SoccerPoolPlayer> players)
    {
        for (var i = 0; i < _readyMarkers.Length; i++)
            _readyMarkers[i].Set(isReady && i < players.Count, i < players.Count ? players[i].Position : Vector2.Zero);
    }

    protected override Vector2 Confine(Vector2 point) => _zoneForShow.ClosestPoint(point);
}
