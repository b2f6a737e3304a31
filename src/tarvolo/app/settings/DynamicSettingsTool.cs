namespace Tarvolo.Configuration;

/// <summary>The minigames' settings as shipped, and their remote overlay: one partial object for all of them.</summary>
public sealed class DynamicSettingsTool
{
    public const string DynamicSettingsPPName = "dynamic_settings";

    public bool UseLocalSettingsInsteadRemoteConfig;

    /// <summary>Tries out <see cref="DynamicSettingsDataJson"/> as if it were the remote text.</summary>
    public bool UseDynamicSettingsDataJsonLikeRemoteConfig;

    /// <summary>Hands out the record itself, so that changes to it reach the running game.</summary>
    public bool RuntimeUpdateIfChanged;

    public DynamicSettingsData DynamicSettingsData = new();
    public string DynamicSettingsDataJson = "";

    public static DynamicSettingsTool Load()
    {
        var tool = SettingsJson.ReadAsset("minigames", new DynamicSettingsTool());
        foreach (var field in typeof(DynamicSettingsData).GetFields().Where(field => field.FieldType != typeof(string)))
            SettingsJson.ReadAsset($"games/{field.Name}", field.GetValue(tool.DynamicSettingsData)!);
        return tool;
    }

    public static void FillRcDefaults(IDictionary<string, object> defaults) => defaults.Add(DynamicSettingsPPName, "");

    public DynamicSettingsData GetRcAffectedData()
    {
        if (RuntimeUpdateIfChanged)
            return DynamicSettingsData;
        var text = UseDynamicSettingsDataJsonLikeRemoteConfig
            ? DynamicSettingsDataJson
            : RCManager.GetString(DynamicSettingsPPName);
        return UseLocalSettingsInsteadRemoteConfig
            ? SettingsJson.Copy(DynamicSettingsData)
            : RemoteOverlay.MergedByMember(DynamicSettingsData, DynamicSettingsPPName, text);
    }

    public void DebugGamesSettingsJson()
    {
        DynamicSettingsDataJson = SettingsJson.Write(DynamicSettingsData);
        Log.Info("settings copied to clipboard");
        Runtime.Host.Clipboard = DynamicSettingsDataJson;
    }

    public void FillDynamicSettingsFromJson() =>
        DynamicSettingsData = SettingsJson.Read<DynamicSettingsData>(DynamicSettingsDataJson);
}
