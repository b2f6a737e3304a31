/*
 * Adapts the shared runner body to soccer by supplying its speeds, forces, clips and push sound.
 * Each value is a setting times a factor, and the factors come from the big player settings when
 * IsBig is set. IsBig must be set before Init, which applies mass and size.
 */
using Tarvolo.Games.Common;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Soccer;

/// <param name="scaleRoot">Holds the look; the collider keeps its size.</param>
internal sealed class SoccerPlayer(Body rigidbody, Node scaleRoot, Animator animator) : BaseRotationRunPlayerBody(rigidbody)
{
    /// <summary>
    /// Every factor is 1, so usual players go through the same formulas unchanged.
    /// </summary>
    private static readonly SoccerSettings.BigPlayerSettings UsualSize = new();

    private SoccerSettings _settings = null!;

    /// <summary>Plays alone against two.</summary>
    public bool IsBig { get; set; }

    public override SoccerSettings.RotateOrRunPlayerSettings Settings => _settings.Player;
    public override float FreeStateSlowing => Settings.FreeStateSlowing * Factors.FreeStateSlowing;
    public override float MoveSpeed => Settings.MoveSpeed * Factors.MoveSpeed;
    public override float PushOtherPlayerForce => Settings.PushOtherPlayerForce * Factors.PushOtherPlayerForce;

    /// <summary>
    /// With a force of 10, a standing coefficient of 0.5 and a factor of 1.2, a running player
    /// pushes with 12 and one not running with 6.
    /// </summary>
    public float BallPushForce =>
        _settings.Player.BallPushForce * (WantRun ? 1f : _settings.Player.NotRunningPushCoeff) * Factors.BallPushForce;

    private SoccerSettings.BigPlayerSettings Factors => IsBig ? _settings.BigPlayerModificators : UsualSize;

    public override void Init()
    {
        // Comes before the base call, because the overridden properties read it and it is null
        // until now.
        _settings = DiContainer.Resolve<DataFacade>().SettingsData.ResolveSettings<SoccerSettings>();
        base.Init();
        RigidBody.Mass *= Factors.Mass;
        // Multiplies the scale already there, so a second Init with a size of 1.5 would give 2.25.
        scaleRoot.Scale *= Factors.Size;
    }

    protected override void AnimateDeadState() { }

    protected override void AnimateMove() => animator.Hold("Move");

    protected override void AnimateStay() => animator.Hold("Stay");

    protected override void AnimateWinnerState() { }

    protected override void SoundAboutPush() => Sounds.PlayEvent(SoundLibrary.Event(SoccerSound.Hit));
}
