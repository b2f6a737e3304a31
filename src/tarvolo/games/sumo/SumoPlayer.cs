/*
 * Connects a runner's body to the sumo rules and to its figure. Init loads the settings that the
 * overridden properties read. Each fixed update checks the position against the ring and reports a
 * wrestler outside it to the core logic, while the animation overrides turn the body's state and
 * last contact into a look.
 */
using Tarvolo.Games.Common;
using Tarvolo.Games.Soccer;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Sumo;

/// <summary>A wrestler, whose push grows with his run-up, and who reports himself once he is out of the ring.</summary>
internal sealed class SumoPlayer(Body rigidbody, SumoFigure figure) : BaseRotationRunPlayerBody(rigidbody)
{
    private SumoSettings.PlayerSettings _settings = null!;

    public int PlayerId { get; set; }
    public ISumoGameCoreLogic GameCoreLogic { get; set; } = null!;
    public SumoFigure Figure => figure;

    public override SoccerSettings.RotateOrRunPlayerSettings Settings => _settings;
    public override float MoveSpeed => _settings.MoveSpeed;
    public override float FreeStateSlowing => _settings.FreeStateSlowing + (IsAlive ? 0f : _settings.ExtraSlowingAfterDeath);

    /// <summary>
    /// With a minimal share of 0.4 and half of the full run time behind him, the factor is 0.7.
    /// </summary>
    public override float PushOtherPlayerForce => _settings.PushOtherPlayerForce
        * Maths.Lerp(_settings.MinimalPushForceCoeff, 1f, CurrentRunTime / _settings.RunTimeForFullPushForce);

    public override void Init()
    {
        // _settings is null until this line and the overrides above read it, so it is set before
        // the base initialises.
        _settings = DiContainer.Resolve<DataFacade>().SettingsData.ResolveSettings<SumoSettings>().Player;
        base.Init();
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (!GameCoreLogic.IsPointInGameField(Position))
            GameCoreLogic.RegisterPlayerDead(this);
    }

    protected override void AnimateDeadState() => figure.ShowDead();

    protected override void AnimateMove() => AnimateInRing(isRunning: true);

    protected override void AnimateStay() => AnimateInRing(isRunning: false);

    protected override void AnimateWinnerState() => figure.ShowWinner();

    protected override void SoundAboutPush() => Sounds.PlayEvent(SoundLibrary.Event(SumoSound.Hit));

    private void AnimateInRing(bool isRunning)
    {
        var hasJustMet = TimeFromLastConnectionWithSomebody < _settings.AnimationDurationAfterPushSomeone;
        // With a limit of 45 degrees, a fresh contact at 20 looks like an attack, while one at 120
        // gives a frightened stance facing whoever hit him.
        if (hasJustMet && LastConnectionAngleFromLookingDirection < _settings.MaxAngleForDetectAtackPush)
            figure.ShowAttack();
        else
            figure.ShowStance(isRunning, feared: hasJustMet ? LastConnectedBody : null);
    }
}
