using Tarvolo.Games.BrickBreaker;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Watches the ball that will arrive first, misjudges its path a little, and taps to keep the paddle near it.</summary>
[Plays(GameType.BrickBreaker)]
internal sealed class BrickBreakerPilot : Pilot<BrickBreakerCoreLogic>
{
    private const float ReactionSeconds = 0.25f;
    private const float AimError = 0.7f;

    /// <summary>The paddle is left to run this far past the spot before it is turned round.</summary>
    private const float Slack = 0.4f;

    private const float ArenaHalfWidth = 9.5f;

    private readonly DelayLine<float> _sight = new(ReactionSeconds);
    private float _spot;

    public override bool IsWorthAPicture =>
        Logic.ActiveBalls.Count >= 3 && Logic.ActiveBalls.Count(ball => ball.OwnerId != BrickBreakerBall.Nobody) >= 2;

    private BrickBreakerPlatform Side => Logic.PickPlatformForPlayer(Seat.Id, Game.PlayersCount);

    public override string? FindFault() =>
        Logic.ActiveBalls.FirstOrDefault(IsOutside) is { } lost ? $"a ball has left the arena, at {lost.Position}" : null;

    protected override void Step() => _spot = _sight.Pass(NextCrossing());

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            var error = Error(AimError);
            yield return Wait.Until(() => HasOvershot(_spot + error));
            yield return Hands.TapButton();
            yield return Think(0.08f, 0.2f);
        }
    }

    private static bool IsOutside(BrickBreakerBall ball) =>
        MathF.Max(MathF.Abs(ball.Position.X), MathF.Abs(ball.Position.Y)) > ArenaHalfWidth;

    private bool HasOvershot(float spot)
    {
        var lead = Side.Node.PointFromWorld(Side.PaddlePosition).X - spot;
        return (Side.IsMovingRight ? lead : -lead) > Slack;
    }

    /// <summary>Along the rail, from its middle. Balls that will meet a tower or a wall first are not followed.</summary>
    private float NextCrossing()
    {
        var (spot, soonest) = (0f, float.PositiveInfinity);
        foreach (var ball in Logic.ActiveBalls)
        {
            var position = Side.Node.PointFromWorld(ball.Position);
            var velocity = ball.LastMoveDirection.Rotated(-Side.Node.Rotation) * ball.LastMoveSpeed;
            var seconds = position.Y / -velocity.Y;
            var crossing = position.X + velocity.X * seconds;
            var isThreat = velocity.Y < 0f && MathF.Abs(crossing) < BrickBreakerArena.RailDistance;
            if (isThreat && seconds > ReactionSeconds && seconds < soonest)
                (spot, soonest) = (crossing, seconds);
        }
        return spot;
    }
}
