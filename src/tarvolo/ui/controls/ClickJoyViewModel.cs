/*
 * Offers the button model's flags for binding, each false while there is no model, and passes
 * presses and releases on only while IsEnable is true.
 */
namespace Tarvolo.UI.Controls;

public sealed class ClickJoyViewModel : ViewModelBase<ClickJoyModel, ClickJoyViewModel>
{
    public bool IsEnable => Model?.IsEnable.Value ?? false;
    public bool IsBlocked => Model?.IsBlocked.Value ?? false;
    public bool IsControlledByBot => Model?.IsControlledByBot.Value ?? false;

    public override void Show(ClickJoyModel model)
    {
        base.Show(model);
        Observe(model.IsEnable, nameof(IsEnable));
        Observe(model.IsBlocked, nameof(IsBlocked));
        Observe(model.IsControlledByBot, nameof(IsControlledByBot));
    }

    public void OnClick()
    {
        // IsEnable is false when Model is null, so the model is there once this test passes.
        if (IsEnable)
            Model!.OnClick();
    }

    public void OnEndClick()
    {
        if (IsEnable)
            Model!.OnEndClick();
    }
}
