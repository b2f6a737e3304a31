/*
 * Starts the game on damaged or unusable storage and requires that it still reaches the main menu.
 */
namespace Tarvolo.Tests;

public sealed class DataFolderStartTests : GameTest
{
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("protected.bin")]
    [InlineData("protected.key")]
    [InlineData("remote-config.json")]
    [InlineData("analytics")]
    public void The_game_reaches_its_menu_whichever_file_is_garbled(string file)
    {
        // For analytics, normally a folder, this puts a plain file in its place, so nothing can be
        // stored below it.
        File.WriteAllBytes(Path.Combine(DataPath, file), [0x7B, 0xFF, 0x00, 0x22]);
        Boot();
    }

    [Fact]
    public void The_game_reaches_its_menu_without_a_writable_folder()
    {
        // A path that leads through a file cannot be created as a folder, which makes storage fail
        // without touching permissions.
        var blocker = Path.Combine(DataPath, "blocker");
        File.WriteAllText(blocker, "");
        TarvoloApp.Start(Host, new AppOptions { DataFolder = Path.Combine(blocker, "data"), SimulatedClock = true });
        Until(() => ShownScreen == UI.ScreenType.MainMenu);
    }
}
