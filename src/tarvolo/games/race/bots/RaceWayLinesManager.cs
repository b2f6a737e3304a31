/*
 * Hands out a random way line for a bot's level; a level other than Easy or Hard gets the standard
 * lines.
 */
namespace Tarvolo.Games.Race.Bots;

internal sealed class RaceWayLinesManager(RaceWayLine[] wayLinesEasy, RaceWayLine[] wayLinesStandard, RaceWayLine[] wayLinesHard)
{
    public IRaceWayLine GetRandom(BotDifficultyLevel level) => (level switch
    {
        BotDifficultyLevel.Easy => wayLinesEasy,
        BotDifficultyLevel.Hard => wayLinesHard,
        _ => wayLinesStandard,
    }).PickRandom()!;
}
