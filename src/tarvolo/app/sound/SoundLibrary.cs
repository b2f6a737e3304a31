/*
 * Builds the event paths that ISoundManager takes. The type of the enumeration picks the overload
 * and so the folder, and the member's name becomes the last part. Renaming a member therefore
 * changes the path asked for, and the sound events must match it letter for letter.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Sounds;

/// <summary>Gives the event path of a sound: its enumeration's folder followed by its name.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// MusicType.MainMenu gives "event:/Music/MainMenu". None gets no special treatment and gives
    /// "event:/Music/None", so a caller that wants silence has to test for it first.
    /// </summary>
    public static string Event(MusicType sound) => $"event:/Music/{sound}";
    public static string Event(CommonGameEventSoundType sound) => $"event:/CommonGameEvents/{sound}";
    public static string Event(AwardSound sound) => $"event:/Awards/{sound}";
    public static string Event(PawsSound sound) => $"event:/Games/Paws/{sound}";
    public static string Event(SoccerSound sound) => $"event:/Games/Soccer/{sound}";
    public static string Event(SumoSound sound) => $"event:/Games/Sumo/{sound}";
    public static string Event(RaceSound sound) => $"event:/Games/Race/{sound}";
    public static string Event(BirdsSound sound) => $"event:/Games/Birds/{sound}";
    public static string Event(MemoryCardsSound sound) => $"event:/Games/MemoryCards/{sound}";
    public static string Event(BrickBreakerSound sound) => $"event:/Games/BrickBreaker/{sound}";
    public static string Event(KnivesSound sound) => $"event:/Games/Knives/{sound}";
    public static string Event(SnakeSound sound) => $"event:/Games/Snake/{sound}";
    /// <summary>
    /// The folder is plural, unlike the enumeration and the scene name "HiddenCircle"; folders are
    /// written out by hand and cannot be derived from either.
    /// </summary>
    public static string Event(HiddenCircleSound sound) => $"event:/Games/HiddenCircles/{sound}";
    public static string Event(MathQuiz sound) => $"event:/Games/MathQuiz/{sound}";
    public static string Event(PoolSound sound) => $"event:/Games/Pool/{sound}";
    public static string Event(DotsAndBoxes sound) => $"event:/Games/DotsAndBoxes/{sound}";
    public static string Event(CarromSound sound) => $"event:/Games/Carrom/{sound}";
    public static string Event(SoccerPoolSound sound) => $"event:/Games/SoccerPool/{sound}";
    public static string Event(DiscoSound sound) => $"event:/Games/Disco/{sound}";
    public static string Event(TicTacToeSound sound) => $"event:/Games/TicTacToe/{sound}";
}
