/*
 * Swaps the Active flags of two nodes, so that either the menu or its open button shows.
 */
namespace Tarvolo.UI.DebugWindows;

public sealed class DebugWindowController(Node mainMenu, Node openMenuObject) : Component
{
    public void OpenDebugWindow() => (mainMenu.Active, openMenuObject.Active) = (true, false);

    public void CloseDebugWindow() => (mainMenu.Active, openMenuObject.Active) = (false, true);
}
