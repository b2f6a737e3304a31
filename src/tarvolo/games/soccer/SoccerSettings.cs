using Tarvolo.Games.Common;

namespace Tarvolo.Games.Soccer;

/// <summary>Times are seconds, angles degrees, and a "force" is the speed that a push gives.</summary>
public sealed class SoccerSettings : RunnerSettings<SoccerSettings.BotSettings>
{
    [Limits(0.1, 60)] public float GateExplosionAfterPlayerInsideTimer;
    [Limits(0, 30)] public float AfterGoalWaitTime;
    [Limits(0, 30)] public float GameStartBallSpawnDelay;
    [Limits(0, 30)] public float AfterBallSpawnDelay;
    public PlayerSettings Player = new();
    public BigPlayerSettings BigPlayerModificators = new();
    public BallSettings Ball = new();
    public ExplosionSettings Explosion = new();

    public class RotateOrRunPlayerSettings
    {
        [Limits(0.1, 30)] public float MoveSpeed;
        [Limits(0.01, 100)] public float Mass;

        /// <summary>The share of the running speed that is lost at the start of a full slow.</summary>
        [Limits(0, 1)] public float MaxSlowPower;

        [Limits(0, 10)] public float SlowDuration;
        [Limits(1, 1440)] public float RotationSpeed;

        /// <summary>The speed lost each second while not running.</summary>
        [Limits(0, 200)] public float FreeStateSlowing;

        [Limits(0, 30)] public float PushOtherPlayerForce;
        [Limits(0, 10)] public float StunOtherPlayerDuration;

        /// <summary>The factor of a push, from facing the other squarely (0) to having them straight behind (1).</summary>
        [Limits(0, 3)] public Curve PlayerToPlayerPushForceBasedOnLookingDireaction = new();
    }

    public sealed class PlayerSettings : RotateOrRunPlayerSettings
    {
        [Limits(0, 2)] public float NotRunningPushCoeff;
        [Limits(0, 30)] public float BallPushForce;

        /// <summary>The angle between facing and ball at which a kick has wholly become a side kick.</summary>
        [Limits(1, 180)] public float FullBallPushForceAngle;

        /// <summary>The factor of a side kick.</summary>
        [Limits(0, 2)] public float FaceAnglePushCoeff;

        /// <summary>Within this angle the ball goes straight along the facing.</summary>
        [Limits(0, 180)] public float ZeroAngleDelta;
    }

    /// <summary>Factors for the seat that plays alone against two.</summary>
    public sealed class BigPlayerSettings
    {
        [Limits(0.5, 2)] public float Size = 1f;
        [Limits(0.1, 10)] public float Mass = 1f;
        [Limits(0.1, 3)] public float MoveSpeed = 1f;
        [Limits(0, 3)] public float BallPushForce = 1f;
        [Limits(0, 3)] public float PushOtherPlayerForce = 1f;
        [Limits(0, 10)] public float FreeStateSlowing = 1f;
    }

    /// <summary>In its "super state" the ball is heavy, and throws back any body that it touches.</summary>
    public sealed class BallSettings
    {
        [Limits(0, 10)] public float NoSlowingDurationAfterPush;
        [Limits(0, 200)] public float FreeStateSlowing;
        [Limits(0, 1)] public float WallBounceCoeff;
        [Limits(0, 30)] public float WallBounceMinimal;
        [Limits(0, 10)] public float SuperStateDurationAfterContactWithWall;
        [Limits(0, 10)] public float SuperStateDurationAfterExposion;
        [Limits(0, 30)] public float PlayerPushForce;
        [Limits(0, 10)] public float PlayerStunDuration;
        [Limits(0.01, 100)] public float StandardMass;
        [Limits(0.01, 1000)] public float SuperStateMass;
        [Limits(0, 3600)] public float MaxRotationSpeed;
        [Limits(0.1, 100)] public float VelocityForMaxRotation;

        /// <summary>The share of the last push that ball and body get when a ball that is still fast meets a body.</summary>
        [Limits(0, 1)] public float PlayerBallPlayerPushModifier;

        /// <summary>Bounces farther than this from the wall's normal are bent toward it.</summary>
        [Limits(0, 180)] public float MaxAngleForWallBouncing;
    }

    public sealed class ExplosionSettings
    {
        /// <summary>How long a ball may stay jammed.</summary>
        [Limits(0.1, 60)] public float ExplosionBecauseFreezInConnectionDelay;

        [Limits(0, 5)] public float RandomShift;
        [Limits(0, 30)] public float PushPlayersForce;
        [Limits(0, 30)] public float PushBallForce;
        [Limits(0, 20)] public float Radius;
        [Limits(0, 10)] public float PlayerStun;
    }

    public sealed class BotSettings : RunnerBotSettings
    {
        [Limits(0, 10)] public float ReactOnBallChangePositionDelay;
        [Limits(0, 5)] public float RunAfterKickBallDuration;

        /// <summary>The bot defends first while the ball's share of the way from its own goal is below this.</summary>
        [Limits(0, 1)] public float DefendingCoeff = 0.5f;

        internal override float ReactOnTargetMoveDelay => ReactOnBallChangePositionDelay;
        internal override float RunAfterKickDuration => RunAfterKickBallDuration;
    }
}
