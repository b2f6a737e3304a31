namespace Tarvolo.Configuration;

/// <summary>The art names of a minigame's menu card and tournament icon.</summary>
public sealed record SpritesForGameModeSet(string SplashInMainMenu, string IconForTournament);
