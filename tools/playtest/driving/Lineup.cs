namespace Tarvolo.Playtest;

/// <summary>Who sits at the table.</summary>
/// <param name="Bots">The level of the bots in every seat but the first, or null for people in all seats.</param>
internal sealed record Lineup(int Players, BotDifficultyLevel? Bots);
