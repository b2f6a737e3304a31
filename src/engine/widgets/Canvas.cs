namespace Tarvolo.Engine;

/// <summary>
/// Makes its node a layer over the world, as large as the view, in which the reference resolution always fits.
/// Disabled, it hides everything below it.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultResolution = new(1080f, 1920f);

    /// <summary>0 or more; a higher canvas lies over a lower one.</summary>
    public int Order { get; set; }

    /// <summary>Without this, touches and keys pass through as if the canvas were not there.</summary>
    public bool AcceptsInput { get; set; } = true;

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                OnDisplayResized();
        }
    } = DefaultResolution;

    public float PixelsPerUnit => MathF.Min(Display.Width / ReferenceResolution.X, Display.Height / ReferenceResolution.Y);

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2f);

    public Vector2 CanvasToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - Display.Size / 2f) / PixelsPerUnit;

    // Sized at once, because builders lay out children against it before the scene's components are created.
    internal override void OnAttached()
    {
        Node.Canvas = this;
        OnDisplayResized();
    }

    protected override void OnDisplayResized() => Node.Size = Display.Size / PixelsPerUnit;
}
