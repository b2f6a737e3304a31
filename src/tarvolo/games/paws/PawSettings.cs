namespace Tarvolo.Games.Paws;

/// <summary>
/// Times are seconds; a vector is a (minimum, maximum) pair. The limits keep out only what would break a play: anything else
/// is tuning.
/// </summary>
public sealed class PawSettings : GameSettings<PawSettings.BotSettings>, ICheckedSettings
{
    /// <summary>Each point is a saucer beside the paw, so the count stays one that can be drawn.</summary>
    [Limits(1, 999)] public int ScoreForWin = 3;

    /// <summary>A bad target takes its point only from a score above this.</summary>
    public int ScoreMinimal;

    /// <summary>Weights: a negative one would make a chance beyond certain.</summary>
    [Limits(0, 1e6)] public int GoodTargetProbability = 2;

    [Limits(0, 1e6)] public int BadTargetProbability = 1;
    [Limits(0, 1e6)] public float GoodTargetProbabilityIncreasingForEveryBad = 1f;
    [Limits(0, 1e6)] public float BadTargetProbabilityIncreasingForEveryGood = 1f;
    [Limits(0, 1e4)] public Vector2 FirstTargetSpawnDelay;
    [Limits(0, 1e4)] public Vector2 TargetSpawnDelay;

    [Limits(0, 1e4)] public float BadTargetLifeTimeDuration = 1.75f;

    [Limits(0, 1e4)] public float WinnerAnimationDelay;

    /// <summary>How long others may still slap a good target after the first.</summary>
    [Limits(0, 1e4)] public float WaitOthersTimerDuration;

    [Limits(0, 1e4)] public float WaitBetweenResolvesTimerDuration;

    /// <summary>How long a false start blocks its seat.</summary>
    [Limits(0, 1e4)] public float FakeCatchBlockDuration;

    public IEnumerable<string> FindFaults()
    {
        if (GoodTargetProbability == 0 && GoodTargetProbabilityIncreasingForEveryBad == 0f)
            yield return "without good targets nobody can win";
        // A state whose time is up moves on in the same frame, so with both this short one frame could run through bad
        // targets until the stack gave out.
        if (BadTargetLifeTimeDuration <= Time.LongestFrame && MathF.Min(TargetSpawnDelay.X, TargetSpawnDelay.Y) <= Time.LongestFrame)
            yield return $"a bad target's life and the wait before a target cannot both be {Time.LongestFrame} s or less";
    }

    public sealed class BotSettings
    {
        [Limits(0, 1e4)] public Vector2 ReactionTime;
        [Limits(0, 1e4)] public Vector2 ReactionTimeIfLooser;

        /// <summary>Beyond 0 to 100 a bot simply always or never goes for a bad target.</summary>
        public float ReactOnBadTargetProbabilityPercent;

        public float ReactOnBadTargetProbabilityPercentIfLooser;
    }
}
