namespace Tarvolo.UI;

/// <summary>The keys of the texts that every minigame has.</summary>
public static class GameTexts
{
    public static string NameKey(GameType game) => $"GameModeName_{game}";

    public static string DescriptionKey(GameType game) => $"GameModeDescription_{game}";
}
