namespace Tarvolo.Games.Snake;

public sealed class SnakeSettings : SurvivalSettings<SnakeSettings.BotSettings>
{
    [Limits(0.2, 60)] public float GrowCircleDuration;
    [Limits(1, 10)] public int OneGrowElementsAmount = 1;
    [Limits(0, 30)] public float DurationBeforeEndAfterLastDeath;
    [Limits(0.1, 600)] public Vector2 TongueShowCooldown;
    public CommonBotSettings CommonBot = new();
    public SnakeUnitSettings Snake = new();

    public sealed class SnakeUnitSettings : ICheckedSettings
    {
        /// <summary>Any faster, and a head could leap the fence in one long frame.</summary>
        private const float TopPace = 2f;

        /// <summary>Also how many segments after the first cannot kill their own snake.</summary>
        [Limits(1, 50)] public int StartSegments;

        [Limits(0.5, 4)] public float MoveSpeed;
        [Limits(0, 720)] public float RotationSpeed;

        /// <summary>By game time, the factor of both speeds.</summary>
        [Limits(0, TopPace)] public Curve FakeTimeScale = Curve.Constant(1f);

        [Limits(0, 1000)] public float HideAfterDeathDelay;
        [Limits(0, 5)] public float DeathAnimationElementDelay;
        [Limits(0.1, 4)] public Curve EyeSizeByDistanceToBarrier = Curve.Constant(1f);
        [Limits(0, 100)] public float EyeDecrasingSpeed;

        // Steep tangents can swing a curve far beyond its keys.
        public float GetFakeTimeScale(float gameTime) => Math.Clamp(FakeTimeScale.Evaluate(gameTime), 0f, TopPace);

        public IEnumerable<string> FindFaults()
        {
            if (FakeTimeScale.Keys[^1].Value <= 0f)
                yield return $"{nameof(FakeTimeScale)} would stop the snakes for good";
        }
    }

    public sealed class BotSettings : SurvivorBotSettings
    {
        [Limits(0, 10)] public float TurnCooldown;

        /// <summary>Below 1 the bot changes sides more readily; more counts as 1.</summary>
        [Limits(0, 100)] public float LazyWayPriorityCoeff = 1f;
    }

    public sealed class CommonBotSettings : CommonSurvivorBotSettings;
}
