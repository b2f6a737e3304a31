using Tarvolo.Configuration;

namespace Tarvolo.Tests;

/// <summary>Lays a remote text over a minigame's shipped settings and checks the result as the game would.</summary>
internal static class SettingsGuard
{
    public static IReadOnlyList<string> Faults<T>(Func<DynamicSettingsData, T> game, string overlay) where T : class, new()
    {
        var record = SettingsJson.Copy(game(DynamicSettingsTool.Load().DynamicSettingsData));
        SettingsJson.Merge(overlay, record);
        return SettingsCheck.FindFaults(record);
    }

    /// <summary>The members are given without their braces; a null fault means that the change passes.</summary>
    public static void Expect<T>(Func<DynamicSettingsData, T> game, string members, string? fault) where T : class, new()
    {
        var faults = Faults(game, $"{{ {members} }}");

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    public static void Expect<T>(Func<DynamicSettingsData, T> game, string overlay, bool refused) where T : class, new()
    {
        var faults = Faults(game, overlay);

        Assert.True(refused == faults.Count > 0, faults.Count > 0 ? string.Join("; ", faults) : "nothing refused");
    }
}
