namespace Tarvolo.CustomTypes;

/// <summary>Whether and how the menus list a minigame.</summary>
public enum GameTypeAvailableLevel
{
    Hidden = 0,
    Available = 1,
    Soon = 2,
    OnlyInEditor = 4,
}
