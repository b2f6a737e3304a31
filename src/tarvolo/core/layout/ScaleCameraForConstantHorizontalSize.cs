namespace Core.Layout;

/// <summary>Keeps the visible half-width the same on every screen.</summary>
public sealed class ScaleCameraForConstantHorizontalSize(Camera camera, float needHorisontalSize)
    : ParamResizerBasedOnScreenAspectRatio(0f, 0f, 0f)
{
    private float _needHorisontalSize = needHorisontalSize;

    /// <summary>Takes the half-width that the camera shows now.</summary>
    public void Bake() => _needHorisontalSize = camera.HalfHeight * CurrentAspect;

    protected override void SetDependentParam(float newValue) => camera.HalfHeight = _needHorisontalSize / CurrentAspect;
}
