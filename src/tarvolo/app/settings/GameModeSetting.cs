namespace Tarvolo.Configuration;

/// <summary>One minigame's row of the shared settings.</summary>
public sealed class GameModeSetting : ICheckedSettings
{
    public GameType GameType;
    public GameTypeAvailableLevel AvailableLevel;

    /// <summary>0 or less keeps the minigame out of tournaments.</summary>
    public int TournamentWeight;

    public AdsBannerInGameSetting AdsBannerSetting;

    public IEnumerable<string> FindFaults()
    {
        if (!Enum.IsDefined(AvailableLevel))
            yield return $"{AvailableLevel} is no level of availability";
        var hasScene = GameType != GameType.None && SceneTable.Find(GameType) is not null;
        if (!hasScene && AvailableLevel != GameTypeAvailableLevel.Hidden)
            yield return $"{GameType} has no scene";
    }
}
