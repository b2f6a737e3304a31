/*
 * Builds candidate kicks backwards from the goal and plays the one with the smallest sum of cut
 * angles. GenerateTurn asks GenerateKick for an exact plan, then spoils its aim and hands it to
 * SetPlan with a rougher aim for the aiming phase. Choose feeds ball shots to Cheapest, where
 * WithChains adds shots played through other discs, each kicker is paired with each shot, and the
 * first open kick in order of cost wins. If none is open, Choose falls back to simpler kicks.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool.Bots;

/// <summary>Plays the straightest way of getting the ball into the goal, and misses it by as much as its level asks.</summary>
internal sealed class SoccerPoolBot(SoccerPoolGameCoreLogic coreLogic, SoccerPoolSettings.BotSettings botSettings, int playerId)
    : ShotBot<SoccerPoolBot.KickInfo>(playerId, coreLogic.Settings.CommonBot)
{
    // In degrees of cut.
    private const float WallShotCost = 25f;
    /// <summary>
    /// A cut of 0 is a full hit and 90 only brushes the piece, so both limits drop contacts too
    /// thin to move it usefully.
    /// </summary>
    private const float ThinnestChainCut = 75f;
    private const float ThinnestKickCut = 80f;

    private float PlayerRadius => coreLogic.Settings.Player.RadiusForLogic;
    private float BallRadius => coreLogic.Settings.Ball.RadiusForLogic;
    private SoccerPoolBall Ball => coreLogic.Ball;

    public void GenerateTurn()
    {
        var (plan, force) = GenerateKick();
        // Only the contact point is spoiled. KickVector is worked out from that point, so the new
        // KickInfo takes its direction from the spoiled aim.
        var spoiled = Spoil(plan.PointForHit, StruckIn(plan).Position, botSettings.Accuracy);
        var kick = new KickInfo(plan with { PointForHit = spoiled }, force);
        var preKick = new KickInfo(plan with { PointForHit = kick.Player.Position + RoughAim(kick.Vector) }, force);
        SetPlan(kick, preKick, coreLogic.Settings.CommonBot.AimingDuration);
    }

    /// <summary>The best shot, without any aiming error.</summary>
    public KickInfo GenerateKick() => new(Choose(), Rng.Rules.Within(botSettings.KickForce));

    private PointAiming Choose()
    {
        var targets = coreLogic.EnemyGate.BotAimingPoints;
        if (Cheapest(targets.SelectMany(ClearShots)) is { } clear)
            return clear;
        // Here the way from ball to goal is not tested, so a disc standing in it does not rule the
        // push out. The kicker's own way must still be open.
        if (botSettings.UseBallPushForwardStrategy && Cheapest(targets.Select(target => BallTo(target))) is { } push)
            return push;

        // The last resort skips the search and its casts: the disc farthest from its own goal
        // heads home, or a random disc goes for the ball.
        var home = coreLogic.MyGate.BotAimingPoints[0];
        return botSettings.UseDefence
            ? StraightAt(home, coreLogic.CurrentPlayers.MaxBy(player => player.Position.DistanceTo(home))!)
            : StraightAt(Ball.Position, coreLogic.CurrentPlayers.PickRandom()!);
    }

    private static PointAiming StraightAt(Vector2 point, SoccerPoolPlayer player) =>
        new(point, (point - player.Position).Normalized, point) { PlayerForAct = player };

    private SoccerPoolPiece StruckIn(PointAiming shot) => shot.OtherPlayerForCollisionWith ?? (SoccerPoolPiece)Ball;

    private PointAiming BallTo(Vector2 target, float cost = 0f)
    {
        var direction = (target - Ball.Position).Normalized;
        // The kicker's centre at contact lies behind the ball by both radii. With radii 0.5 and
        // 0.3, a ball at (0, 0) and a target at (0, 10), it is (0, -0.8).
        return new PointAiming(target, direction, Ball.Position - direction * (PlayerRadius + BallRadius), cost);
    }

    /// <summary>The ways to a point on which the ball meets no disc.</summary>
    private IEnumerable<PointAiming> ClearShots(Vector2 target)
    {
        if (Table.IsSpaceFree(Ball.Position, target, BallRadius, hit => Ball.Owns(hit.Collider)))
            yield return BallTo(target);
        if (!botSettings.UseBallKicksFromWalls)
            yield break;
        if (OffTheWall(target, SoccerPoolPitch.RightWallX, side: 1f) is { } right)
            yield return right;
        if (OffTheWall(target, SoccerPoolPitch.LeftWallX, side: -1f) is { } left)
            yield return left;
    }

    /// <summary>
    /// Finds the bounce by mirroring: the ball's climb is shared out in proportion to the distance
    /// crossed before and after the wall. From (0, 0) to (1, 8) with bounceX 4.5, outward is 4.5,
    /// across 8 and along 8, so the bounce is at (4.5, 4.5).
    /// </summary>
    private PointAiming? OffTheWall(Vector2 target, float wallX, float side)
    {
        var (from, bounceX) = (Ball.Position, wallX - side * BallRadius);
        var outward = side * (bounceX - from.X);
        var across = outward + side * (bounceX - target.X);
        var along = target.Y - from.Y;
        // Drops paths that run too squarely into the wall, where the climb is at most half the
        // distance crossed.
        if (2f * MathF.Abs(along) <= across)
            return null;
        var bounce = new Vector2(bounceX, from.Y + along * outward / across);
        return IsFree(from, bounce) && IsFree(bounce, target) ? BallTo(bounce, WallShotCost) : null;

        // Walls are let through because the ball touches one at the bounce.
        bool IsFree(Vector2 start, Vector2 end) => Table.IsSpaceFree(start, end, BallRadius,
            hit => SoccerPoolCollider.TypeOf(hit.Collider) is ColliderType.Ball or ColliderType.Wall);
    }

    /// <summary>Sorted first, so that the costly casts stop at the first shot that is open.</summary>
    private PointAiming? Cheapest(IEnumerable<PointAiming> ballShots)
    {
        var shots = WithChains(ballShots);
        // The query is lazy. Sorting needs just the angles, and IsOpen casts for one kick at a
        // time until one passes; null means that none did.
        var kicks =
            from player in coreLogic.CurrentPlayers
            from shot in shots
            let cut = (shot.PointForHit - player.Position).AngleTo(shot.VectorToTargetEndPoint)
            where cut < ThinnestKickCut
            select shot with { PlayerForAct = player, AllKicksAngleSum = shot.AllKicksAngleSum + cut };
        return kicks.OrderBy(kick => kick.AllKicksAngleSum).FirstOrDefault(IsOpen);
    }

    /// <summary>Adds every way of having other seats' discs play a shot; each once in a chain, or it might not end.</summary>
    private List<PointAiming> WithChains(IEnumerable<PointAiming> ballShots)
    {
        var shots = ballShots.ToList();
        var others = coreLogic.AllPlayers.Except(coreLogic.CurrentPlayers).ToList();
        // The list grows while it is walked, so added chains are extended in turn; a foreach would
        // throw. One shot and two other discs A and B give at most five entries: direct, A, B, B
        // onto A and A onto B.
        for (var i = 0; i < shots.Count; i++)
        {
            foreach (var other in others)
            {
                if (!shots[i].Involves(other) && PlayedBy(other, shots[i]) is { } chain)
                    shots.Add(chain);
            }
        }
        return shots;
    }

    /// <summary>
    /// Puts one more disc in front of a shot: it must travel to that shot's contact point, and its
    /// cut is added to the cost. The angle is tested before the cast, which is the dearer check.
    /// </summary>
    private PointAiming? PlayedBy(SoccerPoolPlayer other, PointAiming shot)
    {
        var direction = (shot.PointForHit - other.Position).Normalized;
        var cut = direction.AngleTo(shot.VectorToTargetEndPoint);
        if (cut >= ThinnestChainCut || !CanPlay(other, shot))
            return null;
        // Two discs touch with their centres two radii apart.
        var pointForHit = other.Position - direction * 2f * PlayerRadius;
        return new PointAiming(shot.PointForHit, direction, pointForHit, shot.AllKicksAngleSum + cut)
        {
            OtherPlayerForCollisionWith = other,
            Sequel = shot,
        };
    }

    private bool CanPlay(SoccerPoolPlayer other, PointAiming shot) =>
        Table.IsSpaceFree(other.Position, shot.PointForHit, PlayerRadius,
            hit => other.Owns(hit.Collider) || Ghost.IsContact(hit, StruckIn(shot), shot.PointForHit, BallRadius));

    private bool IsOpen(PointAiming kick) => Table.IsSpaceFree(kick.PlayerForAct.Position, kick.PointForHit, PlayerRadius,
        hit => kick.PlayerForAct.Owns(hit.Collider)
            || Ball.Owns(hit.Collider)
            || Ghost.IsContact(hit, StruckIn(kick), kick.PointForHit, PlayerRadius));

    public sealed record KickInfo(PointAiming PointAiming, float ForcePercent) : ShotPlan(PointAiming.KickVector, ForcePercent)
    {
        public SoccerPoolPlayer Player => PointAiming.PlayerForAct;
    }
}
