/*
 * Maps the world to the screen for drawing, and converts points both ways. Enabled cameras share a
 * list, from which Main picks the one that Renderer draws with. Shaking only sets the node's draw
 * offset; WorldToScreen and ScreenToWorld go by Node.Position instead.
 */
namespace Tarvolo.Engine;

/// <summary>An orthographic view of the world. Of the live cameras, the deepest draws.</summary>
public sealed class Camera : Component
{
    private const float ShakeDecay = 9f;

    private static readonly List<Camera> Live = [];

    private float _shake;

    public static Camera? Main
    {
        get
        {
            // At equal depth the camera enabled last wins, as >= lets later entries replace
            // earlier ones; with none enabled this stays null.
            Camera? main = null;
            foreach (var camera in Live)
                main = main is null || camera.Depth >= main.Depth ? camera : main;
            return main;
        }
    }

    /// <summary>The orthographic size, in world units.</summary>
    public float HalfHeight { get; set; } = 16f;

    public Color Background { get; set; } = Color.Black;
    public int Depth { get; set; }
    public float HalfWidth => HalfHeight * Display.Aspect;
    public Rect View => Rect.Around(Node.Position, new Vector2(HalfWidth, HalfHeight) * 2f);
    public float PixelsPerUnit => Display.Height / (2f * HalfHeight);

    internal Matrix3x2 DrawnToScreen =>
        Matrix3x2.CreateTranslation(-Node.DrawnPosition) * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Display.Size / 2f);

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * PixelsPerUnit + Display.Size / 2f;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Display.Size / 2f) / PixelsPerUnit + Node.Position;

    /// <summary>Rattles the picture by up to some world units; touches are not affected.</summary>
    public void Shake(float strength) => _shake = MathF.Max(_shake, strength);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    protected override void OnAnimate()
    {
        // The 0.02 keeps the step from dwindling with the shake, so it reaches exactly zero. At
        // strength 1 and 1/60 s the step is 1.02 * 9 / 60 = 0.153.
        _shake = Maths.MoveTowards(_shake, 0f, (_shake + 0.02f) * ShakeDecay * Time.UnscaledDelta);
        Node.DrawOffset = _shake > 0f ? Rng.Decor.Direction() * _shake : Vector2.Zero;
    }
}
