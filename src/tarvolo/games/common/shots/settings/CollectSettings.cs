namespace Tarvolo.Games.Shots;

/// <summary>How a pocket swallows a piece. The ranges run from a slow arrival to a fast one.</summary>
public sealed class CollectSettings
{
    /// <summary>The scale at which the piece is gone.</summary>
    [Limits(0, 1)] public float SizeForCollect;

    [Limits(0.2, 100)] public Vector2 SizeDecreasing;
    [Limits(0, 200)] public Vector2 PositionChangingSpeed;
}
