namespace Tarvolo.Games.Paws;

/// <summary>Times are seconds; a vector is a (minimum, maximum) pair.</summary>
public sealed class PawSettings : GameSettings<PawSettings.BotSettings>, ICheckedSettings
{
    [Limits(1, 99)] public int ScoreForWin = 3;

    /// <summary>A bad target takes its point only from a score above this.</summary>
    [Limits(-99, 99)] public int ScoreMinimal;

    [Limits(0, 1000)] public int GoodTargetProbability = 2;
    [Limits(0, 1000)] public int BadTargetProbability = 1;
    [Limits(0, 1000)] public float GoodTargetProbabilityIncreasingForEveryBad = 1f;
    [Limits(0, 1000)] public float BadTargetProbabilityIncreasingForEveryGood = 1f;
    [Limits(0, 60)] public Vector2 FirstTargetSpawnDelay;
    [Limits(0, 60)] public Vector2 TargetSpawnDelay;

    /// <summary>Longer than any frame, or one frame could run through bad targets without end.</summary>
    [Limits(0.5, 60)] public float BadTargetLifeTimeDuration = 1.75f;

    [Limits(0, 10)] public float WinnerAnimationDelay;

    /// <summary>How long others may still slap a good target after the first.</summary>
    [Limits(0, 10)] public float WaitOthersTimerDuration;

    [Limits(0, 10)] public float WaitBetweenResolvesTimerDuration;

    /// <summary>How long a false start blocks its seat.</summary>
    [Limits(0, 60)] public float FakeCatchBlockDuration;

    public IEnumerable<string> FindFaults()
    {
        if (GoodTargetProbability == 0 && GoodTargetProbabilityIncreasingForEveryBad == 0f)
            yield return "without good targets nobody can win";
    }

    public sealed class BotSettings
    {
        [Limits(0, 60)] public Vector2 ReactionTime;
        [Limits(0, 60)] public Vector2 ReactionTimeIfLooser;
        [Limits(0, 100)] public float ReactOnBadTargetProbabilityPercent;
        [Limits(0, 100)] public float ReactOnBadTargetProbabilityPercentIfLooser;
    }
}
