namespace Tarvolo.Games.BrickBreaker;

/// <summary>Every curve runs over the seconds played.</summary>
public sealed class BrickBreakerSettings : GameSettings<BrickBreakerSettings.BotSettings>, ICheckedSettings
{
    [Limits(1, 999)] public int ScoreToWin = 10;

    /// <summary>0 or less means no time limit.</summary>
    [Limits(int.MinValue, 999)] public int GameDurationInSeconds = 60;

    [Limits(0, 100)] public int ScoreRewardForGoal = 1;

    /// <summary>Added to the score of whoever lets a ball in, so a penalty is negative.</summary>
    [Limits(-100, 100)] public int ScoreTaxForMiss;

    [Limits(-999, 999)] public int ScoreMinimal;
    [Limits(0.5, 40)] public Curve PlatformMoveSpeed = new();
    public BallSpawnSettings BallSpawn = new();

    /// <summary>The share of its speed that a ball gains from a bounce, and loses again over the duration.</summary>
    [Limits(0, 2)] public float BounceBoost = 1f;

    [Limits(0.01, 60)] public float BounceBoostDuration = 1f;
    [Limits(0.01, 10)] public float ShootDelay = 0.2f;

    /// <summary>Degrees to either side; any wider and a cannon would shoot straight into the goal beside it.</summary>
    [Limits(-45, 45)] public float CannonRotationAngle;

    public IEnumerable<string> FindFaults()
    {
        if (GameDurationInSeconds > 0)
            yield break;
        if (ScoreRewardForGoal == 0 || BallSpawn.OneSpawnCount.Keys is [.., { Value: <= 0.5f }])
            yield return "without a time limit there must be balls, and points for goals";
    }

    public sealed class BallSpawnSettings
    {
        [Limits(0.2, 60)] public Curve Delay = new();
        [Limits(0, 100)] public Curve OneSpawnCount = new();
        [Limits(1, 30)] public Curve Speed = new();
    }

    public sealed class BotSettings
    {
        /// <summary>The least and most seconds between two looks at the balls.</summary>
        [Limits(0, 60)] public Vector2 CheckCooldown;
    }
}
