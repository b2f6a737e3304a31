using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

public sealed class SoccerPoolSettings
    : ShotSettings<SoccerPoolSettings.BotSettings, SoccerPoolSettings.InputSettings, DotsAimSettings,
        SoccerPoolSettings.SweepSettings>, ICheckedSettings
{
    public BallSettings Ball = new();
    public PlayerSettings Player = new();
    public GateSettings Gate = new();
    public BouncinessSettings Bounciness = new();

    /// <summary>The least time that a goal is celebrated.</summary>
    [Limits(0, 10)] public float DelayBeforeHideBigBall;

    [Limits(0, 10)] public float DelayBeforeNewTurn;
    [Limits(1, 20)] public float ScoreToWin;

    /// <summary>The kicks of a whole match, by the number of players.</summary>
    [Limits(1, 999)] public int GameDurationInTurns_2, GameDurationInTurns_3, GameDurationInTurns_4;

    public int GameDurationInTurns(int playersCount) =>
        playersCount switch { 4 => GameDurationInTurns_4, 3 => GameDurationInTurns_3, _ => GameDurationInTurns_2 };

    public IEnumerable<string> FindFaults()
    {
        if (DelayBeforeNewTurn < Player.SystemMovementTime)
            yield return "a turn would open before the discs are in their places";
        if (Ball.RadiusForLogic > SoccerPoolPitch.LargestBallRadius)
            yield return "a ball of this radius does not fit the goals";
    }

    /// <summary>The discs share the ball's stop rule and its borders for the loudness of a hit.</summary>
    public sealed class BallSettings : PieceSettings
    {
        [Limits(0.1, 20)] public float Mass;

        /// <summary>Degrees a second for each unit of speed.</summary>
        [Limits(0, 500)] public float RotationSpeedAfterPlayerCollision;

        [Limits(0.2, 20)] public Curve Drag = null!;
    }

    public sealed class PlayerSettings
    {
        [Limits(0.5, 20)] public float Mass;
        [Limits(0.3, 1.1)] public float RadiusForLogic;

        /// <summary>The seconds in which a disc is carried to a new place.</summary>
        [Limits(0.01, 10)] public float SystemMovementTime;

        [Limits(0, 200)] public Vector2 VelocityBordersForVisualLogic;
        [Limits(0.2, 20)] public Curve Drag = null!;
    }

    public sealed class InputSettings : ShotInputSettings
    {
        /// <summary>How near an own disc a drag must begin.</summary>
        [Limits(0.5, 50)] public float MaxDistanceForConnectToPlayerInMeters;
    }

    /// <summary>How far from its back point a goal puts the discs that were left in it.</summary>
    public sealed class GateSettings
    {
        [Limits(0, 20)] public float DefendersKickOutDistance, AttackersKickOutDistance;
    }

    /// <summary>The share of its velocity that a piece keeps after a bounce.</summary>
    public sealed class BouncinessSettings
    {
        public PlayerBounciness Player = new();
        public PieceBounciness Ball = new();
    }

    public class PieceBounciness
    {
        [Limits(0, 1)] public float ToPlayer, ToWall, ToGateNet;

        internal virtual float To(ColliderType other) => other switch
        {
            ColliderType.Player => ToPlayer,
            ColliderType.Wall => ToWall,
            ColliderType.GateNet => ToGateNet,
            _ => 1f,
        };
    }

    public sealed class PlayerBounciness : PieceBounciness
    {
        [Limits(0, 1)] public float ToBall;

        internal override float To(ColliderType other) => other == ColliderType.Ball ? ToBall : base.To(other);
    }

    public sealed class SweepSettings : CommonBotSettings
    {
        [Limits(0.05, 10)] public Vector2 AimingDuration;
    }

    /// <summary>Each vector is a range to draw from.</summary>
    public sealed class BotSettings
    {
        /// <summary>The aiming error, in degrees around the struck piece.</summary>
        [Limits(0, 60)] public Vector2 Accuracy;

        [Limits(0.1, 1)] public Vector2 KickForce;
        public bool UseBallKicksFromWalls;

        /// <summary>Without a clear shot, plays the ball towards the goal whatever is in its way.</summary>
        public bool UseBallPushForwardStrategy;

        /// <summary>Without any shot, brings a disc back to its own goal.</summary>
        public bool UseDefence;
    }
}
