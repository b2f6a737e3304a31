/*
 * Ties a tab to its page: a press asks the manager to open the page by its number, and the colour
 * follows the page's Active flag every frame, whoever changed it.
 */
namespace Tarvolo.UI.DebugWindows;

/// <summary>The tab of one service's page, lit while that page is open.</summary>
public sealed class DebugWindowSwitchButton(ChunkyButton currentButton) : Component
{
    private Node? _currentMenu;
    private SDKDebugMenuPagesManager? _sdkMenuManager;
    private int _idMenu;

    /// <summary>
    /// Meant to be called once, as each call adds another handler to the button.
    /// </summary>
    public void SetLinks(Node page, SDKDebugMenuPagesManager manager, int id)
    {
        (_currentMenu, _sdkMenuManager, _idMenu) = (page, manager, id);
        currentButton.Invoked += SendOpeningMenu;
    }

    public void SendOpeningMenu() => _sdkMenuManager?.OpenWindow(_idMenu);

    protected override void OnUpdate() =>
        currentButton.Color = _currentMenu is { Active: true } ? Palette.Orange : MenuColors.Button;
}
