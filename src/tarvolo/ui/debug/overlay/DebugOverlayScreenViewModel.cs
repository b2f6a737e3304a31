/*
 * Has the model fetch the frame rate every frame, and turns the observed value into the label's
 * text.
 */
using System.Globalization;

namespace Tarvolo.UI.DebugWindows;

public sealed class DebugOverlayScreenViewModel : ScreenViewModelBase<DebugOverlayModel, DebugOverlayScreenViewModel>
{
    /// <summary>
    /// Rounds up to a whole number, so 59.2 shows as 60.
    /// </summary>
    public string FpsLog =>
        Model is null ? "" : ((int)MathF.Ceiling(Model.CurrentFps.Value)).ToString(CultureInfo.InvariantCulture);

    protected override bool NeedRaycaster => false;

    public override void Show(DebugOverlayModel model)
    {
        base.Show(model);
        Observe(model.CurrentFps, nameof(FpsLog));
    }

    protected override void OnUpdate() => Model?.CustomUpdate();
}
