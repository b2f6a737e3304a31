/*
 * Turns presses into the model's start and stop, and drives the model's Update every frame, as the
 * model has no clock of its own.
 */
namespace Tarvolo.UI.Controls;

public sealed class HomeButtonViewModel : ViewModelBase<HomeButtonModel, HomeButtonViewModel>
{
    public float FillProgress => Model?.FillProgress.Value ?? 0f;

    public override void Show(HomeButtonModel model)
    {
        base.Show(model);
        Observe(model.FillProgress, nameof(FillProgress));
    }

    public void OnPress() => Model?.StartProgress();

    public void OnPressStop() => Model?.StopProgress();

    protected override void OnUpdate() => Model?.Update(Time.Delta);
}
