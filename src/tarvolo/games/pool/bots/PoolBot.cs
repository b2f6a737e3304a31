using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool.Bots;

/// <summary>Plays the straightest pot it can see, and misses it by as much as its level asks.</summary>
internal sealed class PoolBot(PoolGameCoreLogic coreLogic, PoolSettings.BotSettings botSettings, int playerId)
    : ShotBot<PoolBot.KickInfo>(playerId, coreLogic.Settings.CommonBot)
{
    /// <summary>A direct cut under this many degrees is preferred to any combination.</summary>
    private const float EasyCut = 70f;

    private const float ThinReachInRadii = 1.95f;
    private const float PreKickForce = 0.1f;

    private float Radius => coreLogic.Settings.Ball.RadiusForLogic;
    private PoolBall WhiteBall => coreLogic.WhiteBall;

    public void GenerateTurn(bool isFirstInRound)
    {
        var kick = GenerateKick();
        if (kick.PointAiming is { } aiming)
        {
            var inaccuracy = isFirstInRound ? botSettings.FirstKickInaccuracy : botSettings.OtherKicksInaccuracy;
            var spoiled = Spoil(aiming.PointForHit, aiming.BallForFirstCollision.Position, inaccuracy);
            kick = kick with { Vector = (spoiled - WhiteBall.Position).Normalized };
        }
        SetPlan(kick, GeneratePreKick(kick), botSettings.AimingDuration);
    }

    /// <summary>The best shot, without any aiming error.</summary>
    public KickInfo GenerateKick()
    {
        var owner = coreLogic.IsPlayerReadyToGoalBlack(PlayerId) ? PoolBall.Black : PlayerId;
        var targets = coreLogic.ActiveBalls.Where(ball => ball.PlayerId == owner).ToList();
        var best = Choose([.. DirectShots(targets)]);
        var direction = best?.WhiteKickVector ?? targets[0].Position - WhiteBall.Position;
        return new KickInfo(direction, Rng.Rules.Within(botSettings.KickForce), best);
    }

    public KickInfo GeneratePreKick(KickInfo kick) => new(RoughAim(kick.Vector), PreKickForce, PointAiming: null);

    private IEnumerable<PointAiming> DirectShots(List<PoolBall> targets) =>
        from pocket in coreLogic.CatchPoints
        from point in pocket.BotAimingPoints
        from ball in targets
        where Table.IsSpaceFree(ball.Position, point, Radius, hit => ball.Owns(hit.Collider))
        let direction = (point - ball.Position).Normalized
        let ghost = Ghost.Of(WhiteBall.Position, ball.Position, direction, 2f * Radius, ThinReachInRadii * Radius)
        select new PointAiming(pocket, ball, point, ghost.Point, ghost.Approach, ghost.CutAngle);

    // Of two open shots that cost the same, the later candidate is played.
    private PointAiming? Choose(List<PointAiming> candidates)
    {
        var latestFirst = Enumerable.Reverse(candidates);
        return Cheapest(latestFirst.Where(shot => shot.KickAngle < EasyCut))
            ?? Cheapest(latestFirst.SelectMany(HardWays))
            ?? candidates.MinBy(shot => shot.KickAngle);
    }

    /// <summary>Sorted first, so that the costly casts stop at the first shot that is open.</summary>
    private PointAiming? Cheapest(IEnumerable<PointAiming> shots) => shots.OrderBy(shot => shot.KickAngle).FirstOrDefault(IsOpen);

    /// <summary>A thin cut as it is, and with the advanced logic every other ball played onto the target.</summary>
    private IEnumerable<PointAiming> HardWays(PointAiming shot)
    {
        if (shot.KickAngle >= EasyCut)
            yield return shot;
        if (!botSettings.UseAdvancedLogic)
            yield break;
        foreach (var other in coreLogic.ActiveBalls.Where(ball => ball != WhiteBall && ball != shot.BallForFirstCollision))
        {
            var ghost = Ghost.Of(WhiteBall.Position, other.Position, (shot.PointForHit - other.Position).Normalized, 2f * Radius);
            yield return shot with
            {
                BallForFirstCollision = other,
                PointForHit = ghost.Point,
                WhiteKickVector = ghost.Approach,
                KickAngle = shot.KickAngle + ghost.CutAngle,
                Sequel = shot,
            };
        }
    }

    private bool IsOpen(PointAiming shot) =>
        CanPlay(WhiteBall, shot) && (shot.Sequel is null || CanPlay(shot.BallForFirstCollision, shot.Sequel));

    private bool CanPlay(PoolBall mover, PointAiming shot) =>
        Ghost.IsReachable(mover, mover.Position, shot.BallForFirstCollision, shot.PointForHit, Radius);

    public sealed record KickInfo(Vector2 Vector, float ForcePercent, PointAiming? PointAiming) : ShotPlan(Vector, ForcePercent);

    /// <summary>A candidate shot. Its cost, <c>KickAngle</c>, is the sum of its cut angles.</summary>
    public sealed record PointAiming(
        PoolCatchPoint CatchPoint,
        PoolBall BallForFirstCollision,
        Vector2 CatchPointAimingPosition,
        Vector2 PointForHit,
        Vector2 WhiteKickVector,
        float KickAngle)
    {
        /// <summary>In a combination, the shot that the first ball goes on to play.</summary>
        public PointAiming? Sequel { get; init; }
    }
}
