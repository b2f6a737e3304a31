using Tarvolo.Configuration;

namespace Tarvolo.Tests;

/// <summary>Lays a remote text over a minigame's shipped settings and checks the result as the game would.</summary>
internal static class SettingsGuard
{
    public static void Expect<T>(Func<DynamicSettingsData, T> game, string overlay, bool refused) where T : class, new()
    {
        var record = SettingsJson.Copy(game(DynamicSettingsTool.Load().DynamicSettingsData));
        SettingsJson.Merge(overlay, record);

        var faults = SettingsCheck.FindFaults(record);

        Assert.True(refused == faults.Count > 0, faults.Count > 0 ? string.Join("; ", faults) : "nothing refused");
    }
}
