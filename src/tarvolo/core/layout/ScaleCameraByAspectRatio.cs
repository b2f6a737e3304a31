/*
 * Sets the camera's half-height from the screen's shape, then moves what depends on the view's
 * edges.
 */
using Tarvolo.UI.ViewModels.Victory;

namespace Core.Layout;

public sealed class ScaleCameraByAspectRatio(Camera camera, float longestScreenValue, float defaultValue, float quadScreenValue)
    : ParamResizerBasedOnScreenAspectRatio(longestScreenValue, defaultValue, quadScreenValue)
{
    protected override void SetDependentParam(float newValue)
    {
        camera.HalfHeight = newValue;
        // Must follow the new half-height, from which the simulators work out the view size.
        RectTransformTools.ApplyAll();
        foreach (var confetti in Scenes.All<VictoryConfettiManager>())
            confetti.MoveToCameraEdges();
    }
}
