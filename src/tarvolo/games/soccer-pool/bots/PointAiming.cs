namespace Tarvolo.Games.SoccerPool.Bots;

/// <summary>A candidate shot: how the ball, or a disc that goes on to play it, must be struck.</summary>
/// <param name="TargetEndPoint">Where the struck piece is to go.</param>
/// <param name="VectorToTargetEndPoint">The unit vector along which it is to leave.</param>
/// <param name="PointForHit">The kicking disc's centre at the contact.</param>
/// <param name="AllKicksAngleSum">The cost: the sum of the cut angles.</param>
internal sealed record PointAiming(
    Vector2 TargetEndPoint, Vector2 VectorToTargetEndPoint, Vector2 PointForHit, float AllKicksAngleSum = 0f)
{
    public SoccerPoolPlayer PlayerForAct { get; init; } = null!;

    /// <summary>The disc to strike; null when it is the ball.</summary>
    public SoccerPoolPlayer? OtherPlayerForCollisionWith { get; init; }

    /// <summary>The shot that the struck disc goes on to play.</summary>
    public PointAiming? Sequel { get; init; }

    public Vector2 KickVector => (PointForHit - PlayerForAct.Position).Normalized;

    public bool Involves(SoccerPoolPlayer player) => OtherPlayerForCollisionWith == player || Sequel?.Involves(player) == true;
}
