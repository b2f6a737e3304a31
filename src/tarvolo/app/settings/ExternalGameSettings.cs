namespace Tarvolo.Configuration;

/// <summary>What no remote text can change about a minigame.</summary>
public sealed record ExternalGameSettings(string SceneName, IReadOnlyList<int> CorrectPlayerCountsForGame);
