using Tarvolo.Games.Common;
using Tarvolo.Games.Soccer;

namespace Tarvolo.Games.Sumo;

/// <summary>Times are seconds and angles degrees.</summary>
public sealed class SumoSettings : RunnerSettings<SumoSettings.BotSettings>
{
    [Limits(0, 1e4)] public float GameStartSpawnDelay = 1f;
    [Limits(0, 1e4)] public float AfterRoundEndWaitTime = 1f;

    /// <summary>From the respawn to the start of the next round.</summary>
    [Limits(0, 1e4)] public float AfterKickAllWaitTime = 1f;

    public PlayerSettings Player = new();
    public TargetPriority BotsPriority = new();

    public sealed class PlayerSettings : SoccerSettings.RotateOrRunPlayerSettings
    {
        /// <summary>The share of the push that a body gives without a run-up.</summary>
        [Limits(0, 1e4)] public float MinimalPushForceCoeff = 1f;

        [Limits(0, 1e4)] public float ExtraSlowingAfterDeath = 5f;
        [Limits(0, 1e4)] public float AnimationDurationAfterPushSomeone = 1f;

        /// <summary>The push grows with the run time over this, so it cannot be 0.</summary>
        [Limits(0.001, 1e4)] public float RunTimeForFullPushForce = 1f;

        /// <summary>A contact within this angle of the facing looks like the body's own attack.</summary>
        public float MaxAngleForDetectAtackPush = 45f;
    }

    public sealed class BotSettings : RunnerBotSettings
    {
        [Limits(0, 1e4)] public float ReactOnEnemyChangePositionDelay;
        [Limits(0, 1e4)] public float RunAfterKickEnemyDuration;

        /// <summary>An enemy that is this much farther out than the bot is attacked without taking position first.</summary>
        public float ImmediateAgressiveDistanceFromCenterDifference;

        internal override float ReactOnTargetMoveDelay => ReactOnEnemyChangePositionDelay;
        internal override float RunAfterKickDuration => RunAfterKickEnemyDuration;
    }

    /// <summary>The weights by which a bot draws its enemy: none may be negative, and their sum must fit an int.</summary>
    public sealed class TargetPriority
    {
        [Limits(0, 1e4)] public float NoChangeTargetMinimalDuration;
        [Limits(0, 1e6)] public int StartPrio;
        [Limits(0, 1e6)] public int PrioIfEnemyIsLeader;
        [Limits(0, 1e6)] public int PrioIfEnemyIsRealPlayer;
        [Limits(0, 1e6)] public int PrioIfInsideSmallCircle;
        public float SmallCircleRadius;
    }
}
