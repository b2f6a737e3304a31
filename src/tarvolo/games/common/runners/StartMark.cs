namespace Tarvolo.Games.Common;

/// <summary>Where a body starts a round.</summary>
public readonly record struct StartMark(Vector2 Position)
{
    /// <summary>Degrees of spin before a body first faces the middle: time to get ready for the first press.</summary>
    private const float Lead = 75f;

    /// <summary>Whichever way they spin, all bodies come to face the middle of the field at the same moment.</summary>
    public float RotationFor(bool isRotatingRight) => Position.Heading + (isRotatingRight ? Lead : -Lead);
}
