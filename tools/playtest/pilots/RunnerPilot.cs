using Tarvolo.Games.Common;

namespace Tarvolo.Playtest.Pilots;

/// <summary>
/// Plays a rotate-or-run body. An even spin can be foreseen, so the press is only a little early or late; what the others
/// do is noticed late.
/// </summary>
internal abstract class RunnerPilot<TLogic> : Pilot<TLogic> where TLogic : class
{
    private const float ReactionSeconds = 0.25f;
    private const float TimingError = 0.055f;
    private const float RunLengthError = 0.07f;
    private const float RunUpSeconds = 0.1f;

    /// <summary>How near the facing must come to the aim; more than one frame of spin.</summary>
    private const float PressWindow = 7f;

    private readonly DelayLine<Vector2> _sight = new(ReactionSeconds);

    protected abstract BaseRotationRunPlayerBody Me { get; }

    /// <summary>Where the thing to run at is now.</summary>
    protected abstract Vector2 Target { get; }

    protected Vector2 SeenTarget { get; private set; }

    private bool HasNoticedBump => Me is { IsStunned: true, TimeFromLastConnectionWithSomebody: > ReactionSeconds };

    /// <summary>The way from the body to where the next run should end.</summary>
    protected abstract Vector2 ChooseRun();

    protected override void Step() => SeenTarget = _sight.Pass(Target);

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Me.NeedRotate);
            yield return Think(0.15f, 0.3f);
            var slip = Error(TimingError) * Me.Settings.RotationSpeed;
            yield return Wait.Until(() => Me.LookDirection.AngleTo(ChooseRun().Rotated(slip)) < PressWindow);
            var releaseAt = Time.Now + ChooseRun().Length() / Me.MoveSpeed + RunUpSeconds + Error(RunLengthError);
            Hands.SetButton(true);
            yield return Wait.Frame;
            yield return Wait.Until(() => Time.Now >= releaseAt || HasNoticedBump);
            Hands.SetButton(false);
        }
    }
}
