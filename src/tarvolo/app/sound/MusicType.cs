/*
 * Names the music tracks; SoundLibrary turns each name into an event path.
 */
namespace Tarvolo.Sounds;

public enum MusicType
{
    None = 0,
    Loading = 1,
    MainMenu = 2,
    TournamentInProgress = 3,
    TournamentResult = 4,
    InGame = 5,
}
