/*
 * Grades bots in rising order of difficulty; the default value is None.
 */
namespace Tarvolo.CustomTypes;

public enum BotDifficultyLevel
{
    None = 0,
    Easy = 1,
    Standard = 2,
    Hard = 3,
}
