namespace Tarvolo.Games;

/// <summary>What tells one last-survivor game's scoring and ending from another's.</summary>
/// <param name="Creature">What the figures are called in the log.</param>
/// <param name="FirstReward">The score of the first to die.</param>
/// <param name="TiesWithinFrame">Whether those who die in one frame share a score.</param>
/// <param name="WinSound">Played as the game ends.</param>
public sealed record SurvivalRules(string Creature, int FirstReward, bool TiesWithinFrame, string WinSound);
