/*
 * Names sounds common to the games; renaming one changes its event path.
 */
namespace Tarvolo.Sounds;

public enum CommonGameEventSoundType
{
    None = 0,
    UiForward = 1,
    UiBack = 2,
    Countdown = 3,
    CountdownGo = 4,
}
