namespace Tarvolo.Games.HiddenCircle;

/// <summary>Times are seconds. Each curve is stretched so that its last key falls on the end of what it spans.</summary>
public sealed class HiddenCircleSettings
{
    [Limits(0, 1e4)] public float MinRoundShuffleCount;
    [Limits(0, 1e4)] public float MaxRoundShuffleCount;
    [Limits(0, 1e4)] public float RoundsCountForMaxShuffleSpeed;

    /// <summary>Over the rounds, in degrees a second on an arc of one unit's radius; the animator sets a least.</summary>
    [Limits(0, 1e6)] public Curve ShuffleSpeedCurve = new();

    /// <summary>Over the swaps of one round.</summary>
    [Limits(0, 1e4)] public Curve ShuffleSpeedRoundMultiplierCurve = new();

    /// <summary>Over a quarter-turn, which creeps where this is near 0 and runs at full speed elsewhere.</summary>
    public Curve EaseCurve = new();

    [Limits(1, 1000)] public int RoundToWin;
    [Limits(0, 1e4)] public float PauseBeforeStartGame;

    /// <summary>From the first sight of the diamond to the first swap.</summary>
    [Limits(0, 1e4)] public float PauseBeforeStartShuffle;

    [Limits(0, 1e4)] public float DurationSelectRound;
    [Limits(0, 1e4)] public float DurationBeforeEndGame;
    [Limits(0, 1e4)] public float DurationOfShowingTailCircleSideOnStartRound;
    [Limits(0, 1e4)] public float DurationOfShowingTailCircleSideOnEndRound;
    [Limits(0, 1e4)] public float DurationOfShowingResultsWaitingTime;
    [Limits(0, 1e6)] public int CountOfRoundForMaxChanseValue;

    // Remote values address the bot records by these names, which differ from those of GameSettings.
    public HiddenCirclesBotSettings easyHiddenCirclesBotSettings = new();
    public HiddenCirclesBotSettings standardHiddenCirclesBotSettings = new();
    public HiddenCirclesBotSettings hardHiddenCirclesBotSettings = new();

    public HiddenCirclesBotSettings GetBotSettings(BotDifficultyLevel level) => level switch
    {
        BotDifficultyLevel.Easy => easyHiddenCirclesBotSettings,
        BotDifficultyLevel.Hard => hardHiddenCirclesBotSettings,
        _ => standardHiddenCirclesBotSettings,
    };
}
