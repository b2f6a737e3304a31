using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom.Bots;

/// <summary>Slides the striker to where it has the straightest pot, and misses that by as much as its level asks.</summary>
internal sealed class CarromBot(CarromGameCoreLogic coreLogic, CarromSettings.BotSettings botSettings, int playerId)
    : ShotBot<CarromBot.KickInfo>(playerId, coreLogic.Settings.CommonBot)
{
    private const int LineSteps = 10;
    private const float PreKickForce = 0.5f;

    /// <summary>Degrees; a combination must turn by less.</summary>
    private const float SharpestCombination = 75f;

    /// <summary>For a thin cut: the striker's share of the touching distance, and a piece's distance in radii.</summary>
    private const float ThinStrikerReach = 0.97f, ThinPieceReach = 1.95f;

    /// <summary>In radii: how near its goal a path counts as arrived, and how wide a path that short is taken to be.</summary>
    private const float Near = 0.5f, NearPathRadius = 0.9f;

    public float SliderAimingDuration { get; private set; }

    protected override float AimingStart => DelayBeforeAiming + SliderAimingDuration;

    private CarromSettings.SlidingBotSettings Common => coreLogic.Settings.CommonBot;
    private CarromBallPlaceLine Line => coreLogic.GetActivePlayerPlaceLine();
    private float Radius => coreLogic.Settings.Ball.RadiusForLogic;
    private float StrikerRadius => coreLogic.Settings.BigBall.RadiusForLogic;

    public void GenerateTurn(bool useGoodAccuracy)
    {
        var kick = GenerateKick();
        if (kick.PointAiming is { } aiming)
        {
            var inaccuracy = useGoodAccuracy ? botSettings.GoodKickInaccuracy : botSettings.BadKickInaccuracy;
            var spoiled = Spoil(aiming.PointForHit, aiming.BallForFirstCollision.Position, inaccuracy);
            kick = kick with { Vector = (spoiled - aiming.BigBallPos).Normalized };
        }
        SetPlan(kick, GeneratePreKick(kick), Common.AimingDuration);
        SliderAimingDuration = Rng.Rules.Within(Common.SliderMoveDuration);
    }

    /// <summary>Where the slider stands at a time of the planned turn. It ends exactly on the plan at any frame rate.</summary>
    public float PlaceLineParamAt(float elapsed) =>
        Maths.Lerp(PreKick!.PlaceLineParam, Kick!.PlaceLineParam, (elapsed - DelayBeforeAiming) / SliderAimingDuration);

    /// <summary>The best shot, without any aiming error.</summary>
    public KickInfo GenerateKick()
    {
        var targets = coreLogic.Targets;
        var candidates = Candidates(targets);
        if (BestPlaced(candidates) is { } best)
            return KickFor(best, botSettings.KickForce);
        if (candidates.Count > 0)
            return KickFor(candidates[0], Common.KickForceIfNoPlan);

        // With no lawful target it shoots all the same, so that the turn passes.
        var param = Rng.Rules.Value;
        var goal = targets.Count > 0 ? targets[0].Position : coreLogic.Board.Centre;
        return new KickInfo(param, goal - Line.GetPositionForBall(param), Rng.Rules.Within(Common.KickForceIfNoPlan), null);
    }

    private static KickInfo KickFor(PointAiming shot, Vector2 force) =>
        new(shot.PlaceLineParam, shot.WhiteKickVector, Rng.Rules.Within(force), shot);

    public KickInfo GeneratePreKick(KickInfo kick) => new(CarromBallPlaceLine.Middle, RoughAim(kick.Vector), PreKickForce, null);

    /// <summary>Every way into a pocket that is open to the pieces, as seen from the middle of the line.</summary>
    private List<PointAiming> Candidates(List<CarromBall> targets)
    {
        var middle = Line.GetPositionForBall(CarromBallPlaceLine.Middle);
        var candidates = new List<PointAiming>();
        foreach (var point in coreLogic.CatchPoints.SelectMany(pocket => pocket.BotAimingPoints))
        {
            foreach (var ball in targets.Where(ball => CanDrop(ball, point)))
            {
                var direct = EasedIfThin(Aim(middle, ball, point));
                candidates.Add(direct);
                if (botSettings.UseAdvancedLogic)
                    candidates.AddRange(Combinations(direct));
            }
        }
        return candidates;
    }

    private bool CanDrop(CarromBall ball, Vector2 point) => Table.IsSpaceFree(ball.Position, point, Radius, hit =>
        ball.Owns(hit.Collider) || (hit.Collider.Body is null && hit.Centroid.DistanceTo(point) < Near * Radius));

    private IEnumerable<PointAiming> Combinations(PointAiming direct)
    {
        var (target, contact) = (direct.BallForFirstCollision, direct.PointForHitWithSmallBall);
        foreach (var other in coreLogic.ActiveBalls)
        {
            var cut = direct.VectorToTargetEndPoint.AngleTo(contact - other.Position);
            if (!other.IsBigBall && other != target && cut < SharpestCombination && CanReach(other, target, contact))
                yield return Aim(direct.BigBallPos, other, contact) with { AllKicksAngleSum = cut };
        }
    }

    private bool CanReach(CarromBall mover, CarromBall target, Vector2 contact)
    {
        var radius = mover.Position.DistanceTo(contact) > Near * Radius ? Radius : NearPathRadius * Radius;
        return Table.IsSpaceFree(
            mover.Position, contact, radius, hit => mover.Owns(hit.Collider) || Ghost.IsContact(hit, target, contact, Radius));
    }

    private PointAiming? BestPlaced(List<PointAiming> candidates)
    {
        PointAiming? best = null;
        for (var step = 0; step <= LineSteps; step++)
        {
            var param = (float)step / LineSteps;
            var from = Line.GetPositionForBall(param);
            for (var i = candidates.Count - 1; i >= 0; i--)
            {
                var shot = candidates[i];
                var placed = EasedIfThin(shot with { PlaceLineParam = param, BigBallPos = from });
                var cost = placed.AllKicksAngleSum + placed.CutAngle;
                // The cast comes last, as it is the costly part.
                if ((best is not { } known || cost < known.AllKicksAngleSum)
                    && Ghost.IsReachable(coreLogic.BigBall, from, shot.BallForFirstCollision, shot.PointForHit, StrikerRadius))
                    best = placed with { AllKicksAngleSum = cost };
            }
        }
        return best;
    }

    private PointAiming Aim(Vector2 from, CarromBall ball, Vector2 endPoint) =>
        new PointAiming(CarromBallPlaceLine.Middle, from, ball, endPoint)
            .Touching(StrikerRadius + Radius, 2f * Radius);

    private PointAiming EasedIfThin(PointAiming shot) =>
        shot.CutAngle > Ghost.ThinCut
            ? shot.Touching(ThinStrikerReach * (StrikerRadius + Radius), ThinPieceReach * Radius)
            : shot;

    public sealed record KickInfo(float PlaceLineParam, Vector2 Vector, float ForcePercent, PointAiming? PointAiming)
        : ShotPlan(Vector, ForcePercent);

    /// <summary>A candidate shot: the striker is to send a piece to <c>TargetEndPoint</c>.</summary>
    public readonly record struct PointAiming(
        float PlaceLineParam, Vector2 BigBallPos, CarromBall BallForFirstCollision, Vector2 TargetEndPoint)
    {
        public Vector2 VectorToTargetEndPoint { get; } = (TargetEndPoint - BallForFirstCollision.Position).Normalized;

        /// <summary>The striker's centre at the contact.</summary>
        public Vector2 PointForHit { get; private init; }

        /// <summary>The centre of another piece that makes the contact in the striker's place.</summary>
        public Vector2 PointForHitWithSmallBall { get; private init; }

        /// <summary>The cost: the cut angles of the chain so far.</summary>
        public float AllKicksAngleSum { get; init; }

        public Vector2 WhiteKickVector => (PointForHit - BigBallPos).Normalized;
        public float CutAngle => WhiteKickVector.AngleTo(VectorToTargetEndPoint);

        public PointAiming Touching(float strikerReach, float pieceReach) => this with
        {
            PointForHit = BallForFirstCollision.Position - VectorToTargetEndPoint * strikerReach,
            PointForHitWithSmallBall = BallForFirstCollision.Position - VectorToTargetEndPoint * pieceReach,
        };
    }
}
