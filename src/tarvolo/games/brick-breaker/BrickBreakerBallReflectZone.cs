namespace Tarvolo.Games.BrickBreaker;

/// <summary>A surface that sends balls back, a little askew, within a cone around its node's up axis.</summary>
internal sealed class BrickBreakerBallReflectZone(float randomFactor, float reflectLimitAngle) : Component
{
    private const float LeastRandomFactor = 0.0001f;

    /// <summary>The side whose paddle this is; none on a wall.</summary>
    public BrickBreakerPlatform? Platform { get; set; }

    /// <summary>For the look of a wall.</summary>
    public Action<Vector2>? Struck { get; init; }

    public Vector2 Deflect(Vector2 incoming, Vector2 normal)
    {
        var direction = Vector2.Reflect(incoming, normal).Normalized;
        if (randomFactor > LeastRandomFactor)
            direction = (direction * new Vector2(DrawFactor(), DrawFactor())).Normalized;
        return Node.Up.AngleTo(direction) > reflectLimitAngle ? Node.Up.RotatedTowards(direction, reflectLimitAngle) : direction;
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Find<BrickBreakerBall>() is not { IsDead: false } ball)
            return;
        ball.Reflect(Platform?.PlayerId ?? BrickBreakerBall.Nobody, Deflect(ball.LastMoveDirection, collision.Normal));
        Platform?.ReactOnBallReflect(ball.Position);
        Struck?.Invoke(collision.Point);
    }

    private float DrawFactor() => Rng.Rules.Range(1f - randomFactor, 1f + randomFactor);
}
