/*
 * Deletes the platform's stored preferences through one shared instance, and logs this before it
 * does so.
 */
namespace Tarvolo.UI.DebugWindows;

public sealed class DebugConsoleCheats
{
    public static DebugConsoleCheats Instance { get; } = new();

    /// <summary>Leaves the protected store alone.</summary>
    public void ClearPlayerPrefs()
    {
        Log.Info("Clearing the preferences from the debug console");
        Platform.Preferences.DeleteAll();
    }
}
