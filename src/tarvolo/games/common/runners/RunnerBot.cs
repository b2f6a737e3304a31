/*
 * Turns a plan into presses and releases of the button. Begin makes the first plan, and Steer must
 * then be called with the time passed: it notices a moved target, replans after a delay unless a
 * run blocks that, and asks UpdateWannaRunState whether to run. The answer reaches the body only
 * when it changes, and then after a random reaction delay. Derived bots supply the body, the
 * settings, the target and Plan.
 */
namespace Tarvolo.Games.Common;

/// <summary>
/// Steers a rotate-or-run body with its one button: to a planned point near a target, and from there at the target. It waits
/// until the spin faces the aim best and then runs for as long as the distance needs.
/// </summary>
public abstract class RunnerBot
{
    protected const float StepFromTargetForKick = 1.45f;

    private const float TargetMoveDetectDelta = 0.2f;
    private const float CheckDeltaToNeedPosition = 0.4f;
    private const float FarthestKickDistance = 2.9f;
    private const float WidestRunAngle = 45f;
    private const float LeastTurningStepAngle = 25f;
    private const float WidestTurningStepAngle = 120f;
    private const float KickBlockShare = 0.8f;
    private const float MoveBlockShare = 0.5f;
    private const float FallbackShare = 0.66f;

    private float _blockRecalculationsDuration;
    private float _wannaRunDuration;
    private float _reactOnTargetMoveTimer;
    private bool _needStopAfterRun;
    private bool _needReactOnTargetMove;
    private bool _lastSentNeedRun;
    /// <summary>
    /// The target as of the last plan. Aiming uses this and not the live position, so the bot is
    /// fooled by a move until it replans.
    /// </summary>
    private Vector2 _lastTargetPosition;

    public Vector2 NeedPosition { get; private set; }
    public bool IsReadyToKick { get; private set; }

    protected abstract BaseRotationRunPlayerBody Body { get; }
    protected abstract RunnerBotSettings Steering { get; }
    protected abstract Vector2 TargetPosition { get; }

    /// <summary>Ends a derived bot's construction.</summary>
    protected void Begin()
    {
        // Calls the derived Plan, so Body, Steering and TargetPosition must be ready by now.
        RecalculatePoints();
        Body.SetInputState(false);
    }

    protected void Steer(float deltaTime)
    {
        // Only the first move starts the timer; further moves while it runs do not put the new
        // plan off.
        if (!_needReactOnTargetMove && TargetPosition.DistanceTo(_lastTargetPosition) > TargetMoveDetectDelta)
            (_needReactOnTargetMove, _reactOnTargetMoveTimer) = (true, Steering.ReactOnTargetMoveDelay);
        if (_blockRecalculationsDuration > 0f)
            _blockRecalculationsDuration -= deltaTime;
        if (_needReactOnTargetMove)
        {
            _reactOnTargetMoveTimer -= deltaTime;
            // The timer may run out during a block; the new plan then comes as soon as the block
            // ends.
            if (_reactOnTargetMoveTimer <= 0f && _blockRecalculationsDuration <= 0f)
                RecalculatePoints();
        }

        var needRun = UpdateWannaRunState(deltaTime);
        if (needRun == _lastSentNeedRun)
            return;
        _lastSentNeedRun = needRun;
        Body.SetInputStateWithDelay(needRun, Steering.ReactOnRunCommandDelay);
    }

    /// <summary>The point to go to, and whether to skip it and run at the target at once.</summary>
    protected abstract (Vector2 NeedPosition, bool IsReadyToKick) Plan(Vector2 target);

    /// <summary>Whether the body gets to a point without having to pass the target.</summary>
    protected bool IsOnThisSide(Vector2 point) =>
        Body.Position.DistanceTo(point) <= Body.Position.DistanceTo(_lastTargetPosition);

    protected Vector2 FallbackToward(Vector2 home) => Body.Position.LerpTo(home, FallbackShare);

    private void RecalculatePoints()
    {
        _needReactOnTargetMove = false;
        // Also cuts short what is left of a run, so the next decision is made from the new plan.
        _blockRecalculationsDuration = _wannaRunDuration = 0f;
        _lastTargetPosition = TargetPosition;
        (NeedPosition, IsReadyToKick) = Plan(_lastTargetPosition);
    }

    private bool UpdateWannaRunState(float deltaTime)
    {
        if (_wannaRunDuration > 0f)
        {
            _wannaRunDuration -= deltaTime;
            return true;
        }
        // Forces one release after a turning step. Without it a run could follow directly, the
        // button would stay down, and no new press would flip the spin.
        if (_needStopAfterRun)
        {
            _needStopAfterRun = false;
            return false;
        }
        if (Body.Position.DistanceTo(NeedPosition) <= CheckDeltaToNeedPosition)
        {
            // Close enough to the planned point, the aim switches to the target. If that point is
            // over 2.9 from the target, a new plan is made, which sets this flag afresh.
            IsReadyToKick = true;
            if (NeedPosition.DistanceTo(_lastTargetPosition) > FarthestKickDistance)
                RecalculatePoints();
        }

        var toAim = (IsReadyToKick ? _lastTargetPosition : NeedPosition) - Body.Position;
        return RunIfFacing(toAim) || StepForRotateInOtherSideIfNeed(toAim);
    }

    private bool RunIfFacing(Vector2 toAim)
    {
        // The point of the straight run that passes closest to the aim; its distance from the aim
        // is the miss.
        var reach = toAim.ProjectedOn(Body.LookDirection);
        var nextReach = toAim.ProjectedOn(Body.LookDirectionNextFrame);
        // Waits while the next frame would miss by less. With the aim 3 away, 10 degrees off
        // misses by 0.52 and 7 degrees by 0.37, so it holds on.
        if (toAim.AngleTo(Body.LookDirection) >= WidestRunAngle || reach.DistanceTo(toAim) > nextReach.DistanceTo(toAim))
            return false;
        // A reach of 3 at speed 6 takes 0.5 s. With 0.2 s extra for a kick that makes 0.7 s, of
        // which 0.56 s is closed to replanning; a plain move blocks 0.25 s.
        _wannaRunDuration = reach.Length() / Body.Settings.MoveSpeed + (IsReadyToKick ? Steering.RunAfterKickDuration : 0f);
        _blockRecalculationsDuration = _wannaRunDuration * (IsReadyToKick ? KickBlockShare : MoveBlockShare);
        return true;
    }

    /// <summary>A short run reverses a spin that is carrying the facing away from the aim.</summary>
    private bool StepForRotateInOtherSideIfNeed(Vector2 toAim)
    {
        var angle = Body.LookDirection.AngleTo(toAim);
        // At 90 degrees and growing, a step pays off; at 150 the bot lets the spin carry on round
        // to the aim.
        var isTurningAway = angle is > LeastTurningStepAngle and < WidestTurningStepAngle
            && angle < Body.LookDirectionNextFrame.AngleTo(toAim);
        if (!isTurningAway || !Steering.CanDoSmallStepForChangeRotation)
            return false;
        (_needStopAfterRun, _wannaRunDuration) = (true, Steering.StepForRotateInOtherSideDuration);
        return true;
    }
}
