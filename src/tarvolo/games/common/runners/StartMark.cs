namespace Tarvolo.Games.Common;

/// <summary>Where a body starts a round.</summary>
public readonly record struct StartMark(Vector2 Position)
{
    /// <summary>Time to find one's figure before it first faces the middle, in degrees of spin.</summary>
    private const float Lead = 100f;

    /// <summary>Whichever way they spin, all bodies come to face the middle of the field at the same moment.</summary>
    public float RotationFor(bool isRotatingRight) => Position.Heading + (isRotatingRight ? Lead : -Lead);
}
