namespace Tarvolo.Games.Birds;

public sealed class BirdsSettings : SurvivalSettings<BirdsSettings.BotSettings>
{
    [Limits(0.01, 600)] public float StartTimeScaleFadeDuration = 5f;
    [Limits(0.1, 3)] public float StartTimeScale = 0.5f;
    [Limits(0.1, 3)] public float ReferenceTimeScale = 1f;
    [Limits(0, 30)] public float LastBirdEndGameDelay = 1f;
    [Limits(0, 600)] public Vector2 ScreamSoundGlobalCD;
    [Limits(0, 600)] public Vector2 FlyTapSoundGlobalCD;
    public BirdSettings Bird = new();
    public SpikesSettings Spikes = new();
    public CommonBotSettings CommonBot = new();
    public EffectSettings Effects = new();

    public sealed class BirdSettings
    {
        [Limits(0.5, 15)] public float MoveSpeed;
        [Limits(1, 500)] public float MoveSpeedAcceleration;
        [Limits(1, 30)] public float JumpPower;
        [Limits(0.1, 8)] public float GravityScale;

        /// <summary>How level the line between two colliding birds must be for them to turn back.</summary>
        [Limits(0, 1)] public float HorizontalCoeffForChangeDirection = 0.5f;

        /// <summary>The range of the speed factor drawn at each wall.</summary>
        [Limits(0.2, 2)] public Vector2 SpeedBoost;

        /// <summary>The weight of a bird's own direction in its bounce.</summary>
        [Limits(0, 10)] public float VelocityDirectionDependOnPushVector;

        [Limits(0.1, 30)] public float ReferencePushPower;
        [Limits(-2000, 2000)] public float AfterDeadRotationSpeed;
    }

    public sealed class SpikesSettings : ICheckedSettings
    {
        [Limits(0, 600)] public float StartNoSpikeDuration;

        /// <summary>The range of the wait between two changes.</summary>
        [Limits(0.1, 600)] public Vector2 LogicCicleDuration;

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
        [Limits(0, 10000)] public float Time;

        /// <summary>Spikes to a wall.</summary>
        [Limits(0, 1000)] public int Count;

        /// <summary>The length of the run of slots that each wall keeps free.</summary>
        [Limits(0, 1000)] public int ForceFreeLine;
    }

    /// <summary>How many feathers fly.</summary>
    public sealed class EffectSettings
    {
        [Limits(-1000, 1000)] public int BirdCollisionBird;
        [Limits(-1000, 1000)] public int ExtraBirdCollisionBirdChangeDireaction;
        [Limits(-1000, 1000)] public int BirdCollisionWall;
        [Limits(-1000, 1000)] public int BirdDead;
    }

    public sealed class BotSettings : SurvivorBotSettings;

    public sealed class CommonBotSettings : CommonSurvivorBotSettings
    {
        [Limits(0, 10)] public float JumpCooldown;

        /// <summary>How far the bird may fall past its target before it flaps.</summary>
        [Limits(-20, 20)] public float JumpHeight;
    }
}
