namespace Tarvolo.Games.Shots;

/// <summary>How a pocket swallows a piece. The ranges run from a slow arrival to a fast one.</summary>
public sealed class CollectSettings
{
    /// <summary>The scale at which the piece is gone; from 1 up, at once.</summary>
    [Limits(0, 1e4)] public float SizeForCollect;

    /// <summary>A piece that never shrank would hold the shot up for good.</summary>
    [Limits(0.001, 1e4)] public Vector2 SizeDecreasing;

    [Limits(0, 1e4)] public Vector2 PositionChangingSpeed;
}
