/*
 * Passes the back press on, ignoring it when there is no model.
 */
using Tarvolo.UI.Models.Tools;

namespace Tarvolo.UI.ViewModels.Tools;

public sealed class ToolsScreenViewModel : ScreenViewModelBase<ToolsModel, ToolsScreenViewModel>
{
    public void OnBackButtonPressed() => Model?.OnBackButtonPressed();
}
