namespace Tarvolo.Games.Shots;

/// <summary>Holds a bot's plan and acts it out like a drag: a pause, a sweep from a rough aim to the true one, a pause.</summary>
public abstract class ShotBot<TKick>(int playerId, CommonBotSettings common) : IShotBot where TKick : ShotPlan
{
    private const float IdleWait = 1f;
    private const float LeastError = 0.01f;

    public int PlayerId { get; } = playerId;
    public TKick? Kick { get; private set; }
    public TKick? PreKick { get; private set; }
    public bool HasKick => Kick is not null;
    public float DelayBeforeAiming { get; private set; } = IdleWait;
    public float AimingDuration { get; private set; } = IdleWait;
    public float DelayBeforeKick { get; private set; } = IdleWait;
    public float AllWaitsSum => AimingStart + AimingDuration + DelayBeforeKick;

    /// <summary>When the sweep begins; later for a bot that has something to do first.</summary>
    protected virtual float AimingStart => DelayBeforeAiming;

    public void ResetKick()
    {
        Kick = PreKick = null;
        DelayBeforeAiming = AimingDuration = DelayBeforeKick = IdleWait;
    }

    public void PlayBack(ShotInputListener input, float elapsed)
    {
        if (Kick is null || PreKick is null || elapsed <= AimingStart)
            return;
        var t = (elapsed - AimingStart) / AimingDuration;
        input.SetInput(
            -PreKick.Vector.LerpTo(Kick.Vector, common.AngleAiming.Evaluate(t)),
            Maths.Lerp(PreKick.ForcePercent, Kick.ForcePercent, common.ForceAiming.Evaluate(t)));
        if (elapsed <= AllWaitsSum)
            return;
        input.Release();
        ResetKick();
    }

    /// <summary>The aiming error: turns a point of contact about the struck piece by an angle from a range, either way.</summary>
    protected static Vector2 Spoil(Vector2 pointForHit, Vector2 struckCentre, Vector2 inaccuracy)
    {
        var error = DrawAngle(inaccuracy);
        return MathF.Abs(error) > LeastError ? struckCentre + (pointForHit - struckCentre).Rotated(error) : pointForHit;
    }

    /// <summary>The direction in which the sweep towards a planned one begins.</summary>
    protected Vector2 RoughAim(Vector2 planned) => planned.Rotated(DrawAngle(common.PreKickAngle));

    /// <summary>Takes a plan on and draws its timings.</summary>
    protected void SetPlan(TKick kick, TKick preKick, Vector2 aimingDuration)
    {
        (Kick, PreKick) = (kick, preKick);
        DelayBeforeAiming = Rng.Rules.Within(common.DelayBeforeAiming);
        AimingDuration = Rng.Rules.Within(aimingDuration);
        DelayBeforeKick = Rng.Rules.Within(common.DelayBeforeKick);
    }

    private static float DrawAngle(Vector2 range) => Rng.Rules.Within(range) * -Toss.Sign();
}
