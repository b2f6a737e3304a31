/*
 * Steers one seat's player in soccer by giving a run vector each time it is asked. ChooseRun works
 * from SeenTarget, the ball as the pilot perceives it, while FindFault and IsWorthAPicture look at
 * the true state of the game. FindFault returns null as long as the ball and the players are
 * within the boards.
 */
using Tarvolo.Games.Common;
using Tarvolo.Games.Soccer;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Runs at the ball whenever that sends it roughly forward, and otherwise goes round behind it.</summary>
[Plays(GameType.Soccer)]
internal sealed class SoccerPilot : RunnerPilot<SoccerGameCoreLogic>
{
    private const float WidestShot = 55f;
    private const float RunUp = 1.8f;
    private const float Detour = 1.3f;

    public override bool IsWorthAPicture => Logic.IsInGame && Logic.Ball.Velocity.Length() > 6f && Me.IsMoving;

    protected override BaseRotationRunPlayerBody Me => Logic.Players[Seat.Index];
    protected override Vector2 Target => Logic.Ball.Position;

    public override string? FindFault() =>
        !IsInside(Logic.Ball.Position) ? $"the ball is through the boards at {Logic.Ball.Position}"
        : Logic.Players.FirstOrDefault(player => !IsInside(player.Position)) is { } lost ? $"{lost.Node} is through the boards"
        : null;

    protected override Vector2 ChooseRun()
    {
        var toBall = SeenTarget - Me.Position;
        var toGoal = (Logic.EnemyGateOf(Seat).ZoneForAim.Center - SeenTarget).Normalized;
        if (toBall.AngleTo(toGoal) < WidestShot)
            return toBall;

        var behind = SeenTarget - toGoal * RunUp;
        // The player stands between ball and goal, so a straight way back would knock the ball
        // towards the own side. With the ball at (0, 0), the goal along (0, 1) and the player at
        // (0.5, 3), the aim moves from (0, -1.8) to (1.3, -1.8), the side he is already on.
        if (toBall.AngleTo(-toGoal) < WidestShot)
            behind += toGoal.Perpendicular * MathF.CopySign(Detour, Vector2.Dot(-toBall, toGoal.Perpendicular));
        var run = SoccerPitch.ReachableZone.ClosestPoint(behind) - Me.Position;
        return run.Length() > SoccerPitch.PlayerRadius ? run : toBall;
    }

    private static bool IsInside(Vector2 point)
    {
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var depth = x < SoccerPitch.GoalHalfWidth ? SoccerPitch.GoalDepth : 0f;
        return x < SoccerPitch.HalfWidth && y < SoccerPitch.HalfLength + depth;
    }
}
