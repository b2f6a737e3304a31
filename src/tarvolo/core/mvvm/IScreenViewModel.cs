/*
 * Lets a screen be hidden without knowing its model type.
 */
namespace Core.UI.MVVMBase;

public interface IScreenViewModel
{
    void Hide();
}
