namespace Tarvolo.Configuration;

public static class GlobalSettings
{
    public const int MinPlayers = 2;
    public const int MaxPlayers = 4;
    public const int GamesInTournamentMainRoadmap = 7;
    public const string TermOfUseUrl = "pages/terms.html";
    public const string PrivacyPolicyUrl = "pages/privacy.html";

    /// <summary>The minigames in which seats 1 and 4 play against seats 2 and 3.</summary>
    public static readonly IReadOnlyList<GameType> TeamGames = [GameType.Soccer, GameType.SoccerPool];
}
