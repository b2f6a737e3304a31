namespace Tarvolo.Games.Birds;

public sealed class BirdsSettings : SurvivalSettings<BirdsSettings.BotSettings>
{
    /// <summary>The slow motion fades by the game time over this, so it cannot be 0.</summary>
    [Limits(0.001, 1e4)] public float StartTimeScaleFadeDuration = 5f;

    /// <summary>At 0 the game would stand still.</summary>
    [Limits(0.01, 100)] public float StartTimeScale = 0.5f;

    [Limits(0.01, 100)] public float ReferenceTimeScale = 1f;
    [Limits(0, 1e4)] public float LastBirdEndGameDelay = 1f;
    [Limits(0, 1e4)] public Vector2 ScreamSoundGlobalCD;
    [Limits(0, 1e4)] public Vector2 FlyTapSoundGlobalCD;
    public BirdSettings Bird = new();
    public SpikesSettings Spikes = new();
    public CommonBotSettings CommonBot = new();
    public EffectSettings Effects = new();

    public sealed class BirdSettings
    {
        /// <summary>A bird that never reached a wall could not be made to die.</summary>
        [Limits(0.01, 1e4)] public float MoveSpeed;

        /// <summary>Birds start at rest, so without it they would never get going.</summary>
        [Limits(0.01, 1e4)] public float MoveSpeedAcceleration;

        [Limits(0, 1e4)] public float JumpPower;
        [Limits(0, 1e4)] public float GravityScale;

        /// <summary>How level the line between two colliding birds must be for them to turn back.</summary>
        public float HorizontalCoeffForChangeDirection = 0.5f;

        /// <summary>The range of the speed factor drawn at each wall. A bird drawn 0 would hover where it was.</summary>
        [Limits(0.01, 1e4)] public Vector2 SpeedBoost;

        /// <summary>The weight of a bird's own direction in its bounce.</summary>
        public float VelocityDirectionDependOnPushVector;

        /// <summary>A bounce's speed is the square root of this times the other's speed.</summary>
        [Limits(0, 1e4)] public float ReferencePushPower;

        public float AfterDeadRotationSpeed;
    }

    public sealed class SpikesSettings : ICheckedSettings
    {
        [Limits(0, 1e4)] public float StartNoSpikeDuration;

        /// <summary>The range of the wait between two changes.</summary>
        [Limits(0, 1e4)] public Vector2 LogicCicleDuration;

        public SpikesLevelSettings[] Levels = [];

        public IEnumerable<string> FindFaults()
        {
            if (Levels.OrderBy(level => level.Time).LastOrDefault() is { Count: 0 })
                yield return "without spikes in the last level the bots would fly for ever";
        }
    }

    public sealed class SpikesLevelSettings
    {
        /// <summary>Counted from the end of the time without spikes.</summary>
        [Limits(0, 1e4)] public float Time;

        /// <summary>Spikes to a wall; more than the slots fill the wall. Less than none would leave the free run no room.</summary>
        [Limits(0, 1e6)] public int Count;

        /// <summary>The length of the run of slots that each wall keeps free.</summary>
        [Limits(0, 1e6)] public int ForceFreeLine;
    }

    /// <summary>How many feathers fly; thousands at a time would choke the frame.</summary>
    public sealed class EffectSettings
    {
        [Limits(-1e6, 1000)] public int BirdCollisionBird;
        [Limits(-1e6, 1000)] public int ExtraBirdCollisionBirdChangeDireaction;
        [Limits(-1e6, 1000)] public int BirdCollisionWall;
        [Limits(-1e6, 1000)] public int BirdDead;
    }

    public sealed class BotSettings : SurvivorBotSettings;

    public sealed class CommonBotSettings : CommonSurvivorBotSettings
    {
        [Limits(0, 1e4)] public float JumpCooldown;

        /// <summary>How far the bird may fall past its target before it flaps.</summary>
        public float JumpHeight;
    }
}
