/*
 * Holds the shared settings that MultiSettingsTool fills from the shipped file and then from
 * remote values; the initial values stand where neither sets a field. SettingsCheck tests the
 * fields one by one first and asks FindFaults only when none of them failed.
 */
namespace Tarvolo.Configuration;

/// <summary>The settings that belong to no one minigame.</summary>
public sealed class MultiSettingsData : ICheckedSettings
{
    /// <summary>When not empty, the main menu lists these in place of the rows.</summary>
    public List<GameType> TestGameTypes = [];

    public int ShowFps;
    public int TargetFps = 60;
    public NativeReviewSetting NativeReviewSettings = new();
    public RewardsBasedByPlace RewardsBasedByPlace = new();
    public SoundsSettings SoundsSettings = new();
    [Limits(GlobalSettings.MinPlayers, GlobalSettings.MaxPlayers)] public int StartPlayersForGameModeSearch = 4;

    /// <summary>In percent.</summary>
    public int BotBoostAfterPlayerDieProbability;

    [Limits(0, GlobalSettings.GamesInTournamentMainRoadmap)] public int EmptyTournamentSlots;
    public int GamesCountForStartShowBanner = 1;
    public int GoldTournamentButton;
    public Wrapper<GameModeSetting> GameModesSettingsWrapper = new() { Items = [] };
    public Wrapper<GameType> GameModesForFirstTournamentWrapper = new() { Items = [] };

    /// <summary>
    /// Without a setter, these two shortcuts stay out of the JSON and out of SettingsCheck, which
    /// see the wrappers instead.
    /// </summary>
    public GameModeSetting[] GameModesSettings => GameModesSettingsWrapper.Items!;
    public GameType[] GameModesForFirstTournament => GameModesForFirstTournamentWrapper.Items!;

    public IEnumerable<string> FindFaults()
    {
        // Zero or less skips the test and so the division. At 60, a frame lasts about 0.0167
        // seconds, which must not exceed Time.LongestFrame.
        if (TargetFps > 0 && 1f / TargetFps > Time.LongestFrame)
            yield return $"the game cannot keep time at {TargetFps} frames a second";
        foreach (var game in GameModesForFirstTournament.Concat(TestGameTypes).Where(game => SceneTable.Find(game) is null))
            yield return $"{game} has no scene";
    }
}
