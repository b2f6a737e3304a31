/*
 * Holds one circle's side and key mark, and plays the turns between sides. SettingKey has to come
 * before a turn, since the mark decides whether the turn makes a sound.
 * ShowTailAndHeadSidesDelayed turns the circle and later turns it back, and ResetCircle undoes all
 * of it.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.HiddenCircle;

/// <summary>One token of the column. Face down, nothing tells the key from the others.</summary>
internal sealed class GameCircle(CircleLook look) : Component
{
    private ISoundManager? _soundManager;

    public enum CircleSide { TailSide = 0, HeadSide = 1 }

    public CircleLook Look => look;
    public CircleSide Side { get; private set; } = CircleSide.HeadSide;
    public bool IsKeyCircle { get; private set; }

    public void ResetCircle()
    {
        // Cancels a turn back that is still waiting, so it can't fire into the next round.
        StopRoutines();
        (Side, IsKeyCircle) = (CircleSide.HeadSide, false);
        look.HoldDiamond(false);
        look.ChipAnimator.Play(CircleLook.Rest);
    }

    public void SettingKey()
    {
        IsKeyCircle = true;
        look.HoldDiamond(true);
    }

    public void ShowTailAndHeadSidesDelayed(float seconds)
    {
        TurnTo(CircleSide.TailSide, CircleLook.ShowTailSide, HiddenCircleSound.DiamondShow);
        After(seconds, () => TurnTo(CircleSide.HeadSide, CircleLook.ShowHeadSide, HiddenCircleSound.DiamondHide));
    }

    protected override void OnCreated() => _soundManager = DiContainer.Resolve<ISoundManager>();

    private void TurnTo(CircleSide side, string animation, HiddenCircleSound keySound)
    {
        // When several seats choose one circle, the repeated calls stop here, so it turns and
        // sounds once.
        if (Side == side)
            return;
        Side = side;
        look.ChipAnimator.Play(animation);
        if (IsKeyCircle)
            _soundManager?.PlayEvent(SoundLibrary.Event(keySound));
    }
}
