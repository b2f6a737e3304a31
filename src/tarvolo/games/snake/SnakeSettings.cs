namespace Tarvolo.Games.Snake;

public sealed class SnakeSettings : SurvivalSettings<SnakeSettings.BotSettings>
{
    /// <summary>A snake gets at most one segment a frame, however short this is.</summary>
    [Limits(0, 1e4)] public float GrowCircleDuration;

    /// <summary>Without growth a snake that must die would circle safely for ever.</summary>
    [Limits(1, 1e4)] public int OneGrowElementsAmount = 1;

    [Limits(0, 1e4)] public float DurationBeforeEndAfterLastDeath;
    [Limits(0, 1e4)] public Vector2 TongueShowCooldown;
    public CommonBotSettings CommonBot = new();
    public SnakeUnitSettings Snake = new();

    public sealed class SnakeUnitSettings : ICheckedSettings
    {
        private const float TopPace = 2f;

        /// <summary>Also how many segments after the first cannot kill their own snake.</summary>
        [Limits(0, 1000)] public int StartSegments;

        /// <summary>Still snakes would never end the game.</summary>
        [Limits(0.001, 1e4)] public float MoveSpeed;

        [Limits(0, 1e4)] public float RotationSpeed;

        /// <summary>By game time, the factor of both speeds.</summary>
        [Limits(0, 1e4)] public Curve FakeTimeScale = Curve.Constant(1f);

        [Limits(0, 1e4)] public float HideAfterDeathDelay;
        [Limits(0, 1e4)] public float DeathAnimationElementDelay;
        [Limits(0, 100)] public Curve EyeSizeByDistanceToBarrier = Curve.Constant(1f);
        [Limits(0, 1e4)] public float EyeDecrasingSpeed;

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
        [Limits(0, 1e4)] public float TurnCooldown;

        /// <summary>Below 1 the bot changes sides more readily; more counts as 1.</summary>
        public float LazyWayPriorityCoeff = 1f;
    }

    public sealed class CommonBotSettings : CommonSurvivorBotSettings;
}
