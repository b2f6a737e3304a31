/*
 * Loads the shared settings and lays remote values over them, one key at a time. Load fills Data
 * from the shipped file, FillRcDefaults supplies the value that stands for "not set", and
 * GetRcAffectedData then changes Data in place. Each remote value is put into its field, the whole
 * of Data is checked, and the field goes back to its former value if a fault turns up. In the
 * other direction, UpdateData turns the present Data into texts for RcStrings.
 */
namespace Tarvolo.Configuration;

/// <summary>The shared settings as shipped, and their remote overlay: one key to a field.</summary>
public sealed class MultiSettingsTool
{
    /// <summary>Marks a remote number as not set.</summary>
    public const int DefaultInt = -989156;

    /// <summary>
    /// The number is small enough for a float to hold exactly, so comparing for equality works here
    /// too.
    /// </summary>
    public const float DefaultFloat = DefaultInt;
    public const string ShowFpsSettingsPPName = "show_fps";
    public const string TargetFpsSettingsPPName = "target_fps";
    public const string NativeReviewSettingsPPName = "native_review_settings";
    public const string RewardsBasedByPlacePPName = "score_rewards_by_place";
    public const string SoundsSettingsPPName = "sounds_settings";
    public const string StartPlayersForGameModeSearchPPName = "start_players_game_search";
    public const string GameModesSettingsPPName = "games_settings";
    public const string GameModesForFirstTournamentPPName = "first_tournament_games";
    public const string BotBoostAfterPlayerDieProbabilityPPName = "bot_boost_after_player_die_probability";
    public const string EmptyTournamentSlotsPPName = "empty_tournament_slots";
    public const string GamesCountForStartShowBannerPPName = "games_for_show_banner";
    public const string GoldTournamentButtonPPName = "gold_tournament_button";

    /// <summary>
    /// Drives FillRcDefaults and UpdateData. GetRcAffectedData names its fields by itself, so a new
    /// setting needs a row here and a call there, both with the same key.
    /// </summary>
    private static readonly (string Key, Func<MultiSettingsData, object> Read)[] Fields =
    [
        (ShowFpsSettingsPPName, data => data.ShowFps),
        (TargetFpsSettingsPPName, data => data.TargetFps),
        (NativeReviewSettingsPPName, data => data.NativeReviewSettings),
        (RewardsBasedByPlacePPName, data => data.RewardsBasedByPlace),
        (SoundsSettingsPPName, data => data.SoundsSettings),
        (StartPlayersForGameModeSearchPPName, data => data.StartPlayersForGameModeSearch),
        (BotBoostAfterPlayerDieProbabilityPPName, data => data.BotBoostAfterPlayerDieProbability),
        (EmptyTournamentSlotsPPName, data => data.EmptyTournamentSlots),
        (GamesCountForStartShowBannerPPName, data => data.GamesCountForStartShowBanner),
        (GoldTournamentButtonPPName, data => data.GoldTournamentButton),
        (GameModesSettingsPPName, data => data.GameModesSettingsWrapper),
        (GameModesForFirstTournamentPPName, data => data.GameModesForFirstTournamentWrapper),
    ];

    public bool IgnoreRcData;
    public MultiSettingsData Data = new();

    /// <summary>What a designer would put into remote configuration; see <see cref="UpdateData"/>.</summary>
    public IReadOnlyList<MultiSettingsStrings> RcStrings => _rcStrings;

    private MultiSettingsStrings[] _rcStrings = [];

    /// <summary>
    /// A broken file is logged, not thrown: the tool then comes back with its initial values and
    /// whatever was read before the break.
    /// </summary>
    public static MultiSettingsTool Load() => SettingsJson.ReadAsset("shared", new MultiSettingsTool());

    public static void FillRcDefaults(IDictionary<string, object> defaults)
    {
        // Serves only to tell the type of each field; its values are not passed on. An int field
        // gets DefaultInt, which TakeIntFromRc later takes as not set.
        var sample = new MultiSettingsData();
        foreach (var (key, read) in Fields)
            defaults.Add(key, read(sample) is int ? DefaultInt : "");
    }

    /// <summary>
    /// Takes a snapshot: RcStrings is empty before the first call and does not follow later changes
    /// to Data until this runs again.
    /// </summary>
    public void UpdateData() =>
        _rcStrings = [.. Fields.Select(field => new MultiSettingsStrings(field.Key, SettingsJson.Write(field.Read(Data))))];

    /// <summary>Lays remote configuration over <see cref="Data"/> itself.</summary>
    public MultiSettingsData GetRcAffectedData()
    {
        // Data comes back as it stands, so values laid over it by an earlier call are not undone.
        if (IgnoreRcData)
            return Data;
        TakeIntFromRc(ref Data.ShowFps, ShowFpsSettingsPPName);
        TakeIntFromRc(ref Data.TargetFps, TargetFpsSettingsPPName);
        UnpackComplex(ref Data.NativeReviewSettings, NativeReviewSettingsPPName);
        UnpackComplex(ref Data.RewardsBasedByPlace, RewardsBasedByPlacePPName);
        UnpackComplex(ref Data.SoundsSettings, SoundsSettingsPPName);
        TakeIntFromRc(ref Data.StartPlayersForGameModeSearch, StartPlayersForGameModeSearchPPName);
        TakeListFromRc(ref Data.GameModesSettingsWrapper, GameModesSettingsPPName);
        TakeListFromRc(ref Data.GameModesForFirstTournamentWrapper, GameModesForFirstTournamentPPName);
        TakeIntFromRc(ref Data.BotBoostAfterPlayerDieProbability, BotBoostAfterPlayerDieProbabilityPPName);
        TakeIntFromRc(ref Data.EmptyTournamentSlots, EmptyTournamentSlotsPPName);
        TakeIntFromRc(ref Data.GamesCountForStartShowBanner, GamesCountForStartShowBannerPPName);
        TakeIntFromRc(ref Data.GoldTournamentButton, GoldTournamentButtonPPName);
        return Data;
    }

    private void TakeIntFromRc(ref int field, string key)
    {
        // DefaultInt alone does not tell a key without a value from one whose text is no number.
        // The text is therefore read again, and only one that does not parse is logged; a remote
        // -989156 is passed over without a word.
        var value = RCManager.GetInt(key, DefaultInt);
        if (value != DefaultInt)
            SetIfSound(ref field, value, key);
        else if (RCManager.GetString(key) is { Length: > 0 } text && !int.TryParse(text, out _))
            RemoteOverlay.Refuse(key, "it is not a whole number");
    }

    private void UnpackComplex<T>(ref T field, string key) where T : class, new()
    {
        // The field gets a new record on each call, even when there is no remote text, so a
        // reference taken earlier no longer leads into Data. Members that the remote text leaves
        // out keep their present values.
        field = SettingsJson.Copy(field);
        if (RemoteOverlay.Merged(field, key, RCManager.GetString(key)) is { } merged)
            SetIfSound(ref field, merged, key);
    }

    private void TakeListFromRc<T>(ref Wrapper<T> field, string key)
    {
        // Merging starts from a new Wrapper, not from the present one, so a remote list replaces
        // the whole list. A row that leaves out a member gets that member's initial value, not the
        // shipped one.
        if (RemoteOverlay.Merged(new Wrapper<T>(), key, RCManager.GetString(key)) is { } list)
            SetIfSound(ref field, list, key);
    }

    private void SetIfSound<T>(ref T field, T value, string key)
    {
        // The field must be a reference into Data, since IsSound walks Data and has to meet the
        // new value there. A remote 5 for StartPlayersForGameModeSearch is above MaxPlayers, 4, so
        // it is logged and the old number returns. A fault elsewhere in Data gets this value
        // refused as well.
        var shipped = field;
        field = value;
        if (!RemoteOverlay.IsSound(Data, key))
            field = shipped;
    }
}
