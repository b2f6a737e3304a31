namespace Tarvolo.Games.Shots;

public class PieceSettings
{
    [Limits(0.1, 2)] public float RadiusForLogic;

    /// <summary>A piece is left to move this long, however slowly, so that a soft touch is passed on.</summary>
    [Limits(0, 1e4)] public float MoveDurationForStartCheckSmallSpeed;

    /// <summary>A piece that is never slow enough to stop would hold the shot up for good.</summary>
    [Limits(0.001, 1e4)] public float SmallSpeedForForceStop;

    [Limits(0, 1e4)] public Vector2 VelocityBordersForVisualLogic;

    /// <summary>Where a speed lies between two borders; beyond them it runs on past 0 and 1.</summary>
    public static float SpeedParam(float speed, Vector2 borders) =>
        borders.X == borders.Y ? 0f : (speed - borders.X) / (borders.Y - borders.X);
}
