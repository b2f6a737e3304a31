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
    [Limits(0, 1e4)] public float DelayBeforeHideBigBall;

    [Limits(0, 1e4)] public float DelayBeforeNewTurn;

    /// <summary>Each goal to reach is a bead on the scoreboard. The kicks end a match that no team wins.</summary>
    [Limits(0, 999)] public float ScoreToWin;

    /// <summary>The kicks of a whole match, by the number of players.</summary>
    [Limits(0, 1e6)] public int GameDurationInTurns_2, GameDurationInTurns_3, GameDurationInTurns_4;

    public int GameDurationInTurns(int playersCount) =>
        playersCount switch { 4 => GameDurationInTurns_4, 3 => GameDurationInTurns_3, _ => GameDurationInTurns_2 };

    public IEnumerable<string> FindFaults()
    {
        if (Ball.RadiusForLogic > SoccerPoolPitch.LargestBallRadius)
            yield return "a ball of this radius does not fit the goals";
    }

    /// <summary>The discs share the ball's stop rule and its borders for the loudness of a hit.</summary>
    public sealed class BallSettings : PieceSettings
    {
        [Limits(0.001, 1e4)] public float Mass;

        /// <summary>Degrees a second for each unit of speed.</summary>
        [Limits(0, 1e4)] public float RotationSpeedAfterPlayerCollision;

        /// <summary>Without any, a ball between walls that give back all its speed would roll for good.</summary>
        [Limits(0.001, 1e4)] public Curve Drag = null!;
    }

    public sealed class PlayerSettings
    {
        [Limits(0.001, 1e4)] public float Mass;

        /// <summary>A disc of no size could not be struck; larger discs would not fit the line-ups.</summary>
        [Limits(0.01, 1.1)] public float RadiusForLogic;

        /// <summary>The seconds in which a disc is carried to a new place; a carry of none would never arrive.</summary>
        [Limits(0.001, 1e4)] public float SystemMovementTime;

        [Limits(0, 1e4)] public Vector2 VelocityBordersForVisualLogic;
        [Limits(0.001, 1e4)] public Curve Drag = null!;
    }

    public sealed class InputSettings : ShotInputSettings
    {
        /// <summary>How near an own disc a drag must begin; a finger must be able to find so small a spot.</summary>
        [Limits(0.1, 1e4)] public float MaxDistanceForConnectToPlayerInMeters;
    }

    /// <summary>How far from its back point a goal puts the discs that were left in it.</summary>
    public sealed class GateSettings
    {
        [Limits(0, 1e4)] public float DefendersKickOutDistance, AttackersKickOutDistance;
    }

    /// <summary>The share of its velocity that a piece keeps after a bounce; with more, the pitch might never come to rest.</summary>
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
        [Limits(0, 1e4)] public Vector2 AimingDuration;
    }

    /// <summary>Each vector is a range to draw from.</summary>
    public sealed class BotSettings
    {
        /// <summary>The aiming error, in degrees around the struck piece; any angle will do.</summary>
        public Vector2 Accuracy;

        /// <summary>Shares of a full drag; beyond 1 the force curve holds its last value.</summary>
        [Limits(0, 1e4)] public Vector2 KickForce;
        public bool UseBallKicksFromWalls;

        /// <summary>Without a clear shot, plays the ball towards the goal whatever is in its way.</summary>
        public bool UseBallPushForwardStrategy;

        /// <summary>Without any shot, brings a disc back to its own goal.</summary>
        public bool UseDefence;
    }
}
