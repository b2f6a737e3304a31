namespace Tarvolo.Games.HiddenCircle;

/// <summary>Times are seconds. Each curve is stretched so that its last key falls on the end of what it spans.</summary>
public sealed class HiddenCircleSettings
{
    [Limits(1, 100)] public float MinRoundShuffleCount;
    [Limits(1, 100)] public float MaxRoundShuffleCount;
    [Limits(1, 100)] public float RoundsCountForMaxShuffleSpeed;

    /// <summary>Over the rounds, in degrees a second on an arc of one unit's radius.</summary>
    [Limits(CircleShuffleAnimator.SlowestSpeed, 20000)] public Curve ShuffleSpeedCurve = new();

    /// <summary>Over the swaps of one round.</summary>
    [Limits(0.1, 10)] public Curve ShuffleSpeedRoundMultiplierCurve = new();

    /// <summary>Over a quarter-turn, which creeps where this is near 0 and runs at full speed elsewhere.</summary>
    public Curve EaseCurve = new();

    [Limits(1, 30)] public int RoundToWin;
    [Limits(0, 30)] public float PauseBeforeStartGame;

    /// <summary>From the first sight of the diamond to the first swap.</summary>
    [Limits(0, 30)] public float PauseBeforeStartShuffle;

    [Limits(1, 60)] public float DurationSelectRound;
    [Limits(0, 30)] public float DurationBeforeEndGame;
    [Limits(0, 30)] public float DurationOfShowingTailCircleSideOnStartRound;
    [Limits(0, 30)] public float DurationOfShowingTailCircleSideOnEndRound;
    [Limits(0, 30)] public float DurationOfShowingResultsWaitingTime;
    [Limits(1, 100)] public int CountOfRoundForMaxChanseValue;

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
