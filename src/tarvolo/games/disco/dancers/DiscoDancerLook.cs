/*
 * Draws a dancer on a node of its own, which takes over the dancer's position but not its
 * rotation, so that the figure stays upright while the body turns. OnCreated nests Lean, Figure
 * and Pose. Leaning and punches act on the outer node, the strut on the middle one and the
 * mirroring on the inner one, so none overwrites another. OnLateUpdate then feeds them the
 * dancer's speed and direction.
 */
namespace Tarvolo.Games.Disco;

/// <summary>The figure that struts upright over a dancer's turning body, and the arrow that circles it to show the way.</summary>
internal sealed class DiscoDancerLook(DiscoDancerController dancer, Color color) : Component
{
    private const float Width = 3.3f;
    private const float OrdersPerUnit = 4f;
    private const float PointerSharpness = 40f;
    private const float LeanPerSpeed = 1.3f, LargestLean = 24f;

    /// <summary>How far the face turns towards where the dancer is going.</summary>
    private static readonly Vector2 Glance = new(0.16f, 0.07f);

    private Node _pointer = null!;
    private Node _lean = null!;
    private MoodFace _face = null!;
    private Animator _stride = null!;

    public void Cheer()
    {
        _face.Feel("disco/face-cheer", seconds: 1f);
        _lean.Punch(0.4f, 0.5f);
    }

    public void Reel()
    {
        _face.Feel("disco/face-reel", seconds: 0.6f);
        _lean.Squash(0.3f);
    }

    protected override void OnCreated()
    {
        Node.Add("Shadow").At(0.08f, -0.72f).Ordered(DiscoOrder.Shadows).WithSprite("disco/shadow").PopIn();
        _pointer = Node.Add("Pointer").At(0f, 0.35f).WithSprite("disco/pointer", paint: color).PopIn(0.2f);
        _lean = Node.Add("Lean").PopIn(dancer.Seat.Index * 0.08f);
        var figure = _lean.Add("Figure");

        // One pose, mirrored on every beat: the classic finger to the ceiling.
        var pose = figure.Add("Pose").WithSprite("disco/dancer", Width, color);
        figure.Add("Medallion").At(0f, -0.84f).WithSprite(dancer.Seat.Mark, 0.6f);
        _face = figure.Add("Face").Attach(new MoodFace("disco/face", Width));

        const float beat = DiscoShow.BeatSeconds;
        // The clip's speed starts at zero and is set from the dancer's velocity, so a dancer at
        // rest freezes in mid-stride.
        _stride = Node.Attach(new Animator
        {
            Initial = "Move",
            Speed = 0f,
            ["Move"] = new Clip()
                .Track(Strut, (0f, 0f), (beat * 2f, 2f, Ease.Linear))
                .ScaleX(pose, (0f, 1f), (beat, -1f, Ease.Step), (beat * 2f, 1f, Ease.Step))
                .Looped(),
        });

        // The figure bobs twice a beat and tilts once each way in two: at 0.25 beats it is
        // highest, at 0.65, at 0.5 it is down at 0.45 and turned by 7, and at 2 it is back where
        // it began, so the loop has no jump.
        void Strut(float beats) =>
            figure.At(0f, 0.45f + 0.2f * MathF.Abs(float.SinPi(beats * 2f))).Turned(7f * float.SinPi(beats));
    }

    protected override void OnLateUpdate()
    {
        Node.Position = dancer.Node.DrawnPosition;
        // Dancers lower on the floor are drawn in front: a Y of -1.3 gives order 5, a Y of 1 gives
        // -4.
        Node.Order = (int)(-Node.Position.Y * OrdersPerUnit);
        _pointer.Rotation =
            Maths.LerpAngle(_pointer.Rotation, dancer.Node.Rotation, Maths.Approach(PointerSharpness, Time.Delta));
        _stride.Speed = Maths.Clamp01(dancer.Velocity.Length());
        _lean.LocalRotation = Math.Clamp(-dancer.Velocity.X * LeanPerSpeed, -LargestLean, LargestLean);
        _face.Node.LocalPosition = dancer.Facing * Glance;
    }
}
