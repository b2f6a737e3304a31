using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

public sealed class PoolSettings : ShotSettings<PoolSettings.BotSettings, ShotInputSettings, CueAimSettings, CommonBotSettings>
{
    public BallSettings Ball = new();
    public CollectSettings Collect = new();
    [Limits(0, 1e4)] public float DurationOfWhiteBallPreparation;

    public sealed class BallSettings : PieceSettings, ICheckedSettings
    {
        /// <summary>Drawing holds an opacity to 0..1.</summary>
        public float InactivePlayerNumberAlpha;

        /// <summary>Degrees a second, from a soft contact to a hard one.</summary>
        [Limits(0, 1e6)] public Vector2 RotationSpeedAfterCollision;

        [Limits(0, 1e6)] public float RotationSlowingSpeed;

        public IEnumerable<string> FindFaults()
        {
            if (RadiusForLogic is < PoolTable.SmallestBallRadius or > PoolTable.LargestBallRadius)
                yield return "balls of this radius do not fit the table's pockets";
        }
    }

    /// <summary>Each vector is a range to draw from.</summary>
    public sealed class BotSettings
    {
        /// <summary>Degrees around the struck ball, for the first shot of a turn; any angle will do.</summary>
        public Vector2 FirstKickInaccuracy;

        public Vector2 OtherKicksInaccuracy;
        [Limits(0, 1e4)] public Vector2 AimingDuration;

        /// <summary>Shares of a full drag; beyond 1 the force curve holds its last value.</summary>
        [Limits(0, 1e4)] public Vector2 KickForce;

        /// <summary>Also considers playing one ball onto another.</summary>
        public bool UseAdvancedLogic;
    }
}
