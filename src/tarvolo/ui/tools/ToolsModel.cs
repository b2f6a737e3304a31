/*
 * Sends a back press on the tools screen to the main menu.
 */
namespace Tarvolo.UI.Models.Tools;

public sealed class ToolsModel : MvvmModelBase
{
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();

    public void OnBackButtonPressed() => _uiManager.BackToMainMenu();
}
