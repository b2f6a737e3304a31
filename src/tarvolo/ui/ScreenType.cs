namespace Tarvolo.UI;

/// <summary>The menu screens, as analytics name them.</summary>
public enum ScreenType
{
    Unknown = 0,
    MainMenu = 1,
    GameMode = 2,
    Tournament = 3,
    TournamentEdit = 4,
    TournamentResult = 5,
    Settings = 6,
    Tools = 7,
}
