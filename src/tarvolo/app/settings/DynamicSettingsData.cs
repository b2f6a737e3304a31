/*
 * Holds the minigames' settings as public fields, which other code finds by reflection.
 * DynamicSettingsTool fills the records in place from their files, and SettingsData looks them up
 * by type. A new minigame therefore needs a public field, an initial object and a type that no
 * other field has, because a lookup stops at the first match.
 */
namespace Tarvolo.Configuration;

/// <summary>
/// One record to a minigame, each of a type of its own and read from <c>assets/settings/games/</c> under its field's name.
/// </summary>
public sealed class DynamicSettingsData
{
    /// <summary>
    /// The per-game loading passes over string fields, so this has no file of its own. Analytics
    /// events send it as the config version.
    /// </summary>
    public string VersionTitle = "1.0.0.0";
    public Games.Paws.PawSettings Paws = new();
    public Games.Soccer.SoccerSettings Soccer = new();
    public Games.Sumo.SumoSettings Sumo = new();
    public Games.Race.RaceSettings Race = new();
    public Games.Birds.BirdsSettings Birds = new();
    public Games.MemoryCards.MemoryCardSettings MemoryCard = new();
    public Games.BrickBreaker.BrickBreakerSettings BrickBreaker = new();
    public Games.Knives.KnivesSettings Knives = new();
    public Games.Snake.SnakeSettings Snake = new();
    public Games.DotsAndBoxes.DotsAndBoxesSettings DotsAndBoxes = new();
    public Games.HiddenCircle.HiddenCircleSettings HiddenCircle = new();
    public Games.MathQuiz.MathQuizSettings MathQuiz = new();
    public Games.Pool.PoolSettings Pool = new();
    public Games.TicTacToe.TicTacToeSettingsRoute TicTacToeSettingsRoute = new();
    public Games.Carrom.CarromSettings Carrom = new();
    public Games.SoccerPool.SoccerPoolSettings SoccerPool = new();
    public Games.Disco.DiscoSettings Disco = new();
}
