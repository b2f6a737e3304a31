namespace Tarvolo.Games.Common;

/// <summary>What the settings of the games with rotate-or-run bodies have in common.</summary>
public abstract class RunnerSettings<TBot> : GameSettings<TBot> where TBot : RunnerBotSettings, new()
{
    /// <summary>Any score: the clock ends a match that nobody wins.</summary>
    public int ScoreForWin = 3;

    /// <summary>
    /// Seconds, counted only while a round is being played. The one sure end of a match: counted down in a float, a much larger
    /// value would no longer shrink by a frame's time.
    /// </summary>
    [Limits(0, 1e4)] public int GameDuration = 90;

    public bool RandomizeStartPlayerRotation;
}
