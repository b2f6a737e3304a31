using Tarvolo.Games.Shots;
using Tarvolo.Games.SoccerPool;

namespace Tarvolo.Playtest;

/// <summary>Plays the ball straight at the goal with the disc that lies best, and knows no wall shots or combinations.</summary>
[Plays(GameType.SoccerPool)]
internal sealed class SoccerPoolPilot : ShotPilot<SoccerPoolGameCoreLogic>
{
    /// <summary>Degrees: some three pixels at the end of a drag with the mouse.</summary>
    private const float AimSpread = 2f;

    private const float ThinnestCut = 70f;

    /// <summary>How many degrees of cut one unit of distance is felt to be worth.</summary>
    private const float DistanceCost = 3f;

    private static readonly Vector2 Strength = new(0.7f, 1f);

    private static readonly Rect GoalToGoal =
        Rect.Around(
            Vector2.Zero, 2f * new Vector2(SoccerPoolPitch.GateHalfWidth, SoccerPoolPitch.GoalLineY + SoccerPoolPitch.GateDepth));

    // A disc that is carried out of a goal may pass over its post.
    protected override bool IsOnTable(Vector2 point) =>
        SoccerPoolPitch.Board.Contains(point) || GoalToGoal.Contains(point) || IsCarriedOver(point);

    protected override Shot ChooseShot()
    {
        var ball = Logic.Ball;
        var (discRadius, ballRadius) = (Logic.Settings.Player.RadiusForLogic, Logic.Settings.Ball.RadiusForLogic);
        var kicks =
            from target in Logic.EnemyGate.BotAimingPoints
            let isClear = Table.IsSpaceFree(ball.Position, target, ballRadius, hit => ball.Owns(hit.Collider))
            from own in Logic.CurrentPlayers
            let ghost = Ghost.Of(own.Position, ball.Position, (target - ball.Position).Normalized, discRadius + ballRadius)
            where ghost.CutAngle < ThinnestCut && Ghost.IsReachable(own, own.Position, ball, ghost.Point, discRadius)
            orderby isClear descending, ghost.CutAngle + DistanceCost * own.Position.DistanceTo(ghost.Point)
            select (own, ghost.Approach);

        // With nothing on, barge at the ball from as near the own goal as possible.
        var rearmost = Logic.CurrentPlayers.MinBy(own => own.Position.DistanceTo(Logic.MyGate.BackPoint))!;
        var (disc, direction) = kicks.FirstOrDefault((rearmost, ball.Position - rearmost.Position));
        var grip = Spot.OnScreen(Camera.Main!.WorldToScreen(disc.Position));
        return new Shot(grip, direction.Rotated(Error(AimSpread)), Random.Within(Strength));
    }

    private bool IsCarriedOver(Vector2 point) => Logic.AllPlayers.Any(disc => disc.IsFaded && disc.Position == point);
}
