namespace Tarvolo.Games.Common;

public abstract class RunnerBotSettings
{
    /// <summary>The least and most seconds between a decision and the change of the button.</summary>
    [Limits(0, 1e4)] public Vector2 ReactOnRunCommandDelay;

    /// <summary>A step shorter than the reaction delay is called off before it begins.</summary>
    [Limits(0, 1e4)] public float StepForRotateInOtherSideDuration;

    public bool CanDoSmallStepForChangeRotation = true;

    /// <summary>Seconds from the target's move to a new plan.</summary>
    internal abstract float ReactOnTargetMoveDelay { get; }

    /// <summary>Seconds added to a run at the target.</summary>
    internal abstract float RunAfterKickDuration { get; }
}
