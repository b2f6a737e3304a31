namespace Tarvolo.Games.Snake;

/// <summary>Kills the snake whose head enters it.</summary>
/// <param name="isThisFakeKillZone">It only frightens eyes and bots.</param>
internal sealed class SnakeKillTrigger(SnakeKillTrigger.AnalyticType type = default, bool isThisFakeKillZone = false) : Component
{
    public const int NoOwner = 0;

    public static readonly Layers Barriers = Layers.Named("SnakeBarrier");
    public static readonly Layers Heads = Layers.Named("SnakeHead");

    private static readonly List<Collider> Found = [];

    /// <summary>The names are sent as they stand.</summary>
    public enum AnalyticType
    {
        None, player_0, player_1, player_2, player_3,
        border_top = 11, border_bot, border_left, border_right,
    }

    public AnalyticType TyperForAnalytic { get; private set; } = type;

    /// <summary>The snake that this zone cannot kill.</summary>
    public int OwnerId { get; private set; }

    /// <summary>From a head to the nearest barrier that reaches into one of its zones; the largest float if none does.</summary>
    public static float LeastDistance(Node head, Collider zone)
    {
        var least = float.MaxValue;
        Physics.OverlapCollider(zone, Found, Barriers);
        foreach (var barrier in Found)
        {
            if (barrier.Node.Parent != head)
                least = MathF.Min(least, barrier.DistanceTo(head.Position));
        }
        Found.Clear();
        return least;
    }

    public void SetOwnerId(int ownerId, AnalyticType analyticType) => (OwnerId, TyperForAnalytic) = (ownerId, analyticType);

    protected override void OnCreated() => Node.OnLayer(Barriers, collidesWith: Heads);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isThisFakeKillZone && !other.IsTrigger && other.Find<SnakePlayer>() is { } snake && snake.PlayerId != OwnerId)
            snake.MarkAsDead(this);
    }
}
