using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>A goal. It reports the ball, and turns out the discs that a kick has left in it.</summary>
internal sealed class SoccerPoolGate : Component
{
    private const float Tolerance = 0.01f;

    // The rings in which a free place is looked for; their distances are in radii.
    private static readonly (float Distance, int Points)[] Rings = [(0.5f, 4), (1f, 4), (2f, 8), (3f, 8), (5f, 16)];

    /// <summary>With this gate's team.</summary>
    public event Action<int>? BallEntered;

    /// <summary>The team that defends it.</summary>
    public required int TeamId { get; init; }

    public required Vector2 BackPoint { get; init; }
    public required Rect PlayersInsideCheckZone { private get; init; }
    public required IReadOnlyList<Vector2> BotAimingPoints { get; init; }

    /// <summary>Tries the right half of each ring, from the top down. With all places taken it is the wanted one.</summary>
    public static Vector2 GetClosestFreePositionToPosition(
        Vector2 wanted, float radius, Func<Vector2, bool> isAllowed, Predicate<Collider> isIgnored)
    {
        var barriers = new List<Collider>();
        return Rings
            .SelectMany(ring => Enumerable.Range(0, ring.Points)
                .Select(point => wanted + Vector2.Up.Rotated(-180f * point / ring.Points) * ring.Distance * radius))
            .Prepend(wanted)
            .FirstOrDefault(place => isAllowed(place) && IsFree(place), wanted);

        bool IsFree(Vector2 place) =>
            Physics.OverlapCircle(place, radius, barriers, Table.Layer) == 0 || barriers.TrueForAll(isIgnored);
    }

    public void CorrectPointForPlayer(SoccerPoolPlayer player, Rect gameField, SoccerPoolSettings settings)
    {
        if (!IsWithin(PlayersInsideCheckZone, player.Position))
            return;
        var distance = player.TeamId == TeamId ? settings.Gate.DefendersKickOutDistance : settings.Gate.AttackersKickOutDistance;
        var wanted = gameField.ClosestPoint(BackPoint + (player.Position - BackPoint).Normalized * distance);
        player.SystemMoveToNewPoint(GetClosestFreePositionToPosition(
            wanted, settings.Player.RadiusForLogic, place => IsWithin(gameField, place), player.Owns));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<SoccerPoolBall>() is not null)
            BallEntered?.Invoke(TeamId);
    }

    private static bool IsWithin(Rect zone, Vector2 point) => point.DistanceTo(zone.ClosestPoint(point)) <= Tolerance;
}
