/*
 * Holds the average frame rate, which CustomUpdate copies from the resolved analytic; 60 stands in
 * until the first update.
 */
using Tarvolo.FpsAnalytic;

namespace Tarvolo.UI.DebugWindows;

public sealed class DebugOverlayModel : MvvmModelBase
{
    private const float AssumedFps = 60f;

    private readonly IFpsAnalytic _fpsAnalytic = DiContainer.Resolve<IFpsAnalytic>();

    public Observable<float> CurrentFps { get; } = new(AssumedFps);

    public void CustomUpdate() => CurrentFps.Value = _fpsAnalytic.GetCurrentAverageFps();
}
