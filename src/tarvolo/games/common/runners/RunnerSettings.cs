namespace Tarvolo.Games.Common;

/// <summary>What the settings of the games with rotate-or-run bodies have in common.</summary>
public abstract class RunnerSettings<TBot> : GameSettings<TBot> where TBot : RunnerBotSettings, new()
{
    [Limits(1, 99)] public int ScoreForWin = 3;

    /// <summary>Seconds, counted only while a round is being played.</summary>
    [Limits(1, 999)] public int GameDuration = 90;

    public bool RandomizeStartPlayerRotation;
}
