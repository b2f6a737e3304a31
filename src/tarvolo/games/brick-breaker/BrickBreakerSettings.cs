namespace Tarvolo.Games.BrickBreaker;

/// <summary>
/// Every curve runs over the seconds played. The limits keep out only what would break a play: anything else is tuning.
/// Points stay within a million, so that sums of them stay far from overflowing.
/// </summary>
public sealed class BrickBreakerSettings : GameSettings<BrickBreakerSettings.BotSettings>, ICheckedSettings
{
    [Limits(1, 1e6)] public int ScoreToWin = 10;

    /// <summary>0 or less means no time limit.</summary>
    public int GameDurationInSeconds = 60;

    [Limits(0, 1e6)] public int ScoreRewardForGoal = 1;

    /// <summary>Added to the score of whoever lets a ball in, so a penalty is negative.</summary>
    [Limits(-1e6, 1e6)] public int ScoreTaxForMiss;

    [Limits(-1e6, 1e6)] public int ScoreMinimal;

    /// <summary>Units a second. A negative speed would drive a paddle off its rail.</summary>
    [Limits(0, 1e4)] public Curve PlatformMoveSpeed = new();

    public BallSpawnSettings BallSpawn = new();

    /// <summary>
    /// The share of its speed that a ball gains from a bounce, and loses again over the duration. With the fastest ball, a
    /// larger share would outrun the solver and pass through walls.
    /// </summary>
    [Limits(0, 2)] public float BounceBoost = 1f;

    [Limits(0.001, 1e4)] public float BounceBoostDuration = 1f;
    [Limits(0.001, 1e4)] public float ShootDelay = 0.2f;

    /// <summary>Degrees to either side.</summary>
    [Limits(-180, 180)] public float CannonRotationAngle;

    public IEnumerable<string> FindFaults()
    {
        if (GameDurationInSeconds > 0)
            yield break;
        if (ScoreRewardForGoal == 0 || BallSpawn.OneSpawnCount.Keys is [.., { Value: <= 0.5f }])
            yield return "without a time limit there must be balls, and points for goals";
    }

    public sealed class BallSpawnSettings
    {
        /// <summary>Any quicker and balls could pile up faster than the goals take them, until the frames stall.</summary>
        [Limits(0.2, 1e4)] public Curve Delay = new();

        /// <summary>As many as there are cannons at most; none or fewer, none.</summary>
        public Curve OneSpawnCount = new();

        /// <summary>
        /// A ball must outpace the speed at which it counts as stuck, and even boosted stay slow enough for the solver to keep
        /// it inside the walls.
        /// </summary>
        [Limits(0.05, 45)] public Curve Speed = new();
    }

    public sealed class BotSettings
    {
        /// <summary>The least and most seconds between two looks at the balls.</summary>
        [Limits(0, 1e4)] public Vector2 CheckCooldown;
    }
}
