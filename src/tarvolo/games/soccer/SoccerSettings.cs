using Tarvolo.Games.Common;

namespace Tarvolo.Games.Soccer;

/// <summary>Times are seconds, angles degrees, and a "force" is the speed that a push gives.</summary>
public sealed class SoccerSettings : RunnerSettings<SoccerSettings.BotSettings>
{
    /// <summary>The fuse is the time inside over this, so it cannot be 0.</summary>
    [Limits(0.001, 1e4)] public float GateExplosionAfterPlayerInsideTimer;
    [Limits(0, 1e4)] public float AfterGoalWaitTime;
    [Limits(0, 1e4)] public float GameStartBallSpawnDelay;
    [Limits(0, 1e4)] public float AfterBallSpawnDelay;
    public PlayerSettings Player = new();
    public BigPlayerSettings BigPlayerModificators = new();
    public BallSettings Ball = new();
    public ExplosionSettings Explosion = new();

    public class RotateOrRunPlayerSettings
    {
        /// <summary>A bot runs for the distance over this, so it cannot be 0.</summary>
        [Limits(0.001, 1e4)] public float MoveSpeed;
        [Limits(0.001, 1e4)] public float Mass;

        /// <summary>The share of the running speed that is lost at the start of a full slow.</summary>
        public float MaxSlowPower;

        [Limits(0, 1e4)] public float SlowDuration;
        [Limits(0, 1e4)] public float RotationSpeed;

        /// <summary>The speed lost each second while not running.</summary>
        [Limits(0, 1e4)] public float FreeStateSlowing;

        [Limits(0, 1e4)] public float PushOtherPlayerForce;
        [Limits(0, 1e4)] public float StunOtherPlayerDuration;

        /// <summary>The factor of a push, from facing the other squarely (0) to having them straight behind (1).</summary>
        [Limits(0, 1e4)] public Curve PlayerToPlayerPushForceBasedOnLookingDireaction = new();
    }

    public sealed class PlayerSettings : RotateOrRunPlayerSettings
    {
        [Limits(0, 1e4)] public float NotRunningPushCoeff;
        [Limits(0, 1e4)] public float BallPushForce;

        /// <summary>The angle between facing and ball at which a kick has wholly become a side kick. Kicks divide by it.</summary>
        [Limits(0.001, 1e4)] public float FullBallPushForceAngle;

        /// <summary>The factor of a side kick.</summary>
        [Limits(0, 1e4)] public float FaceAnglePushCoeff;

        /// <summary>Within this angle the ball goes straight along the facing.</summary>
        public float ZeroAngleDelta;
    }

    /// <summary>Factors for the seat that plays alone against two.</summary>
    public sealed class BigPlayerSettings
    {
        [Limits(0, 100)] public float Size = 1f;
        [Limits(0.001, 1e4)] public float Mass = 1f;
        [Limits(0, 1e4)] public float MoveSpeed = 1f;
        [Limits(0, 1e4)] public float BallPushForce = 1f;
        [Limits(0, 1e4)] public float PushOtherPlayerForce = 1f;
        [Limits(0, 1e4)] public float FreeStateSlowing = 1f;
    }

    /// <summary>In its "super state" the ball is heavy, and throws back any body that it touches.</summary>
    public sealed class BallSettings
    {
        [Limits(0, 1e4)] public float NoSlowingDurationAfterPush;
        [Limits(0, 1e4)] public float FreeStateSlowing;

        /// <summary>Above 1 each bounce would speed the ball up on the last, until its speed overflowed.</summary>
        [Limits(0, 1)] public float WallBounceCoeff;

        [Limits(0, 1e4)] public float WallBounceMinimal;
        [Limits(0, 1e4)] public float SuperStateDurationAfterContactWithWall;
        [Limits(0, 1e4)] public float SuperStateDurationAfterExposion;
        [Limits(0, 1e4)] public float PlayerPushForce;
        [Limits(0, 1e4)] public float PlayerStunDuration;
        [Limits(0.001, 1e4)] public float StandardMass;
        [Limits(0.001, 1e4)] public float SuperStateMass;
        [Limits(0, 1e4)] public float MaxRotationSpeed;

        /// <summary>The picture's spin divides by it.</summary>
        [Limits(0.001, 1e4)] public float VelocityForMaxRotation;

        /// <summary>
        /// The share of the last push that ball and body get when a ball that is still fast meets a body. Above 1, a ball
        /// caught between bodies would feed on its own pushes until its speed overflowed.
        /// </summary>
        [Limits(0, 1)] public float PlayerBallPlayerPushModifier;

        /// <summary>Bounces farther than this from the wall's normal are bent toward it.</summary>
        public float MaxAngleForWallBouncing;
    }

    public sealed class ExplosionSettings
    {
        /// <summary>How long a ball may stay jammed.</summary>
        [Limits(0, 1e4)] public float ExplosionBecauseFreezInConnectionDelay;

        [Limits(0, 1e4)] public float RandomShift;
        [Limits(0, 1e4)] public float PushPlayersForce;
        [Limits(0, 1e4)] public float PushBallForce;
        [Limits(0, 1e4)] public float Radius;
        [Limits(0, 1e4)] public float PlayerStun;
    }

    public sealed class BotSettings : RunnerBotSettings
    {
        [Limits(0, 1e4)] public float ReactOnBallChangePositionDelay;
        [Limits(0, 1e4)] public float RunAfterKickBallDuration;

        /// <summary>The bot defends first while the ball's share of the way from its own goal is below this.</summary>
        public float DefendingCoeff = 0.5f;

        internal override float ReactOnTargetMoveDelay => ReactOnBallChangePositionDelay;
        internal override float RunAfterKickDuration => RunAfterKickBallDuration;
    }
}
