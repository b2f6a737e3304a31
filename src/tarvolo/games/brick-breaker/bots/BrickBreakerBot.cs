namespace Tarvolo.Games.BrickBreaker.Bots;

/// <summary>Every so often turns its paddle towards where the most pressing ball will cross the rail.</summary>
internal sealed class BrickBreakerBot(
    BrickBreakerPlatform platform, IReadOnlyList<BrickBreakerBall> balls, BrickBreakerSettings.BotSettings settings)
{
    private float _dangerBallCheckTimer;

    public void Update(float delta)
    {
        _dangerBallCheckTimer -= delta;
        if (_dangerBallCheckTimer > 0f)
            return;
        _dangerBallCheckTimer = Rng.Rules.Within(settings.CheckCooldown);
        platform.SetNeedPoint(FindDangerPoint());
    }

    /// <summary>The crossing that an approaching ball has the shortest way to; with none, the middle of the rail.</summary>
    public Vector2 FindDangerPoint()
    {
        var (dangerPoint, shortestWay) = (platform.CenterPoint, float.PositiveInfinity);
        for (var i = 0; i < balls.Count; i++)
        {
            if (FindContactPoint(balls[i]) is { } point && balls[i].Position.DistanceTo(point) is var way && way < shortestWay)
                (dangerPoint, shortestWay) = (point, way);
        }
        return dangerPoint;
    }

    private Vector2? FindContactPoint(BrickBreakerBall ball)
    {
        var angle = platform.DangerDirection.SignedAngleTo(ball.LastMoveDirection);
        if (MathF.Abs(angle) > 90f)
            return null;
        var along = (platform.RightPoint - platform.LeftPoint).Normalized;
        var foot = platform.CenterPoint + (ball.Position - platform.CenterPoint).ProjectedOn(along);
        var drift = ball.Position.DistanceTo(foot) * MathF.Tan(angle * Maths.ToRadians);
        return foot + along * MathF.CopySign(drift, angle);
    }
}
