/*
 * Names the award sounds; SoundLibrary puts the names into event paths.
 */
namespace Tarvolo.Sounds;

public enum AwardSound
{
    None = 0,
    Confetti = 1,
}
