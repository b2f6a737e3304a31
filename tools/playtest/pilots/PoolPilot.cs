using Tarvolo.Games.Pool;
using Tarvolo.Games.Shots;

namespace Tarvolo.Playtest;

/// <summary>Goes for the pot that looks easiest, short and straight, and knows no combinations.</summary>
[Plays(GameType.Pool)]
internal sealed class PoolPilot : ShotPilot<PoolGameCoreLogic>
{
    /// <summary>Degrees: about two pixels at the end of a drag with the mouse.</summary>
    private const float AimSpread = 1.1f;

    private const float ThinnestCut = 72f;

    /// <summary>How many degrees of cut one unit of distance is felt to be worth.</summary>
    private const float DistanceCost = 2.5f;

    /// <summary>How far beyond the cushions a pocket's throat reaches.</summary>
    private const float PocketDepth = 2f;

    private static readonly Vector2 PottingStrength = new(0.5f, 0.75f);

    protected override bool IsOnTable(Vector2 point) => PoolTable.Cloth.Grown(PocketDepth).Contains(point);

    protected override Shot ChooseShot()
    {
        var white = Logic.WhiteBall;
        var radius = Logic.Settings.Ball.RadiusForLogic;
        var targets = Logic.ActiveBalls.Where(ball => ball.PlayerId == Logic.CurrentPlayerBallsId).ToList();
        var pots =
            from ball in targets
            from point in Logic.CatchPoints.SelectMany(pocket => pocket.BotAimingPoints)
            let ghost = Ghost.Of(white.Position, ball.Position, (point - ball.Position).Normalized, 2f * radius)
            where ghost.CutAngle < ThinnestCut
                && Table.IsSpaceFree(ball.Position, point, radius, hit => ball.Owns(hit.Collider))
                && Ghost.IsReachable(white, white.Position, ball, ghost.Point, radius)
            orderby ghost.CutAngle + DistanceCost * (white.Position.DistanceTo(ghost.Point) + ball.Position.DistanceTo(point))
            select ghost.Approach;

        var direction = pots.FirstOrDefault();
        var strength = Random.Within(PottingStrength);
        if (direction == Vector2.Zero)
        {
            // With no pot on, hit a ball hard and hope: the nearest of those in sight, if there are any.
            var chosen = targets.MinBy(ball => (IsHidden(ball), ball.Position.DistanceTo(white.Position)))!;
            (direction, strength) = (chosen.Position - white.Position, 1f);
        }
        return new Shot(Spot.OnScreen(Display.Size / 2f), direction.Rotated(Error(AimSpread)), strength);

        bool IsHidden(PoolBall ball) =>
            !Table.IsSpaceFree(white.Position, ball.Position, radius, hit => white.Owns(hit.Collider) || ball.Owns(hit.Collider));
    }
}
