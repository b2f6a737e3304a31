/*
 * Bake stores the node's offset from a key point of the view and the view size per unit of scale;
 * Apply rebuilds position and, if asked, scale from them for the current view. Bake must come
 * first.
 */
namespace Core.Layout;

/// <summary>
/// Pins a world node to a point of the camera's view. A scene places the node for a 9:16 view and bakes it;
/// baking remembers that placement.
/// </summary>
public sealed class RectTransformSimulator(BindType bindType, Camera? camera = null) : Component, IRectTransformSimulator
{
    /// <summary>
    /// Kept in world units, so the distance to the key point does not grow with the view.
    /// </summary>
    private Vector2 _needShiftFromKeyPoint;
    private Vector2 _referal;
    private bool _baked;

    public bool ScaleX { get; init; }
    public bool ScaleY { get; init; }

    private Camera Camera => camera ??= Camera.Main ?? Scenes.All<Camera>().First();

    public void Bake()
    {
        // Uses the 9:16 shape whatever the display's is now, because the node was placed for that
        // view.
        var viewSize = ViewSize(ParamResizerBasedOnScreenAspectRatio.DefaultAspect);
        _needShiftFromKeyPoint = Node.Position - CalculateKeyPoint(viewSize);
        _referal = viewSize / Node.LocalScale;
        _baked = true;
    }

    public void Apply()
    {
        if (!_baked)
        {
            Log.Error("Object was not baked: " + Node.Name);
            return;
        }
        var viewSize = ViewSize(Display.Aspect);
        // Baked at scale 1 in a view 5.625 wide, a node gets an X scale of 7.5 / 5.625, about
        // 1.33, when the view is 7.5 wide.
        var stretched = viewSize / _referal;
        Node.Position = CalculateKeyPoint(viewSize) + _needShiftFromKeyPoint;
        Node.Scaled(ScaleX ? stretched.X : Node.LocalScale.X, ScaleY ? stretched.Y : Node.LocalScale.Y);
    }

    /// <summary>
    /// A half-height of 5 at aspect 0.5625 gives a view of 5.625 by 10.
    /// </summary>
    private Vector2 ViewSize(float aspect) => new Vector2(aspect, 1f) * 2f * Camera.HalfHeight;

    private Vector2 CalculateKeyPoint(Vector2 viewSize) => Camera.Node.Position + viewSize * (bindType switch
    {
        BindType.Top => Anchor.Top,
        BindType.Bottom => Anchor.Bottom,
        BindType.Right => Anchor.Right,
        BindType.Left => Anchor.Left,
        BindType.TopRight => Anchor.TopRight,
        BindType.TopLeft => Anchor.TopLeft,
        BindType.BottomRight => Anchor.BottomRight,
        BindType.BottomLeft => Anchor.BottomLeft,
        _ => Anchor.Center,
    } - Anchor.Center);
}
