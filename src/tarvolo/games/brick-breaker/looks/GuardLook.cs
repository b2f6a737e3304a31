/*
 * Dresses one side of the arena and keeps its paddle expressive. OnCreated builds the goal under
 * the component's own node and the body, arrow and head under the paddle. OnAnimate then eases a
 * heading towards the platform's direction and moves arrow and face by it. Strike, Cheer and
 * Concede use the nodes that OnCreated makes, so they may be called only after it.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>A guarded side in its seat's colour: the goal, and a paddle that shows its direction and its feelings.</summary>
internal sealed class GuardLook(BrickBreakerPlatform platform, Node paddle, Seat seat) : Component
{
    private const float ArrowDistance = BrickBreakerArena.PaddleHalfWidth + 0.55f;
    private const float GlanceDistance = 0.1f;
    private const float Sharpness = 30f;
    private const float CheerSeconds = 0.9f, WinceSeconds = 0.7f;

    private readonly MoodFace _face = new("brick-breaker/face");
    private Node _body = null!;
    private Node _arrow = null!;
    private Node _head = null!;
    private Node _flash = null!;
    /// <summary>
    /// Runs from -1 for left to 1 for right and starts at 0, where the arrow has no width.
    /// </summary>
    private float _heading;

    public void Strike() => _body.Squash(0.22f);

    public void Cheer()
    {
        _face.Feel("brick-breaker/face-happy", CheerSeconds);
        _head.Punch(0.5f, 0.7f);
    }

    public void Concede()
    {
        _face.Feel("brick-breaker/face-wince", WinceSeconds);
        _head.Punch(-0.3f, 0.5f);
        // Set to full first, so that a goal during an earlier fade flashes at full strength again.
        _flash.Faded(1f).FadeTo(0f, 0.45f);
    }

    protected override void OnCreated()
    {
        var goal = Node.Add("Net").Ordered(BrickBreakerArena.FloorOrder).WithSprite("brick-breaker/goal", paint: seat.Color);
        _flash = goal.Add("Flash").Faded(0f).At(0f, -0.7f).Sized(13f, 4f)
            .With(new Sprite("fx/glow") { Fit = SpriteFit.Stretch, Glows = true });

        _arrow = paddle.Add("Arrow").WithSprite("brick-breaker/arrow", width: 1f, tint: seat.Color.Lighter(0.7f));
        _body = paddle.Add("Body").WithSprite("brick-breaker/paddle", paint: seat.Color);
        // Undoing the side's rotation keeps the marks and the head upright for the viewer
        // whichever way the paddle lies.
        _body.Add("Mark").At(-1.05f, -0.02f).Turned(-Node.Rotation).WithSprite(seat.Mark, 0.52f);
        _body.Add("Mark").At(1.05f, -0.02f).Turned(-Node.Rotation).WithSprite(seat.Mark, 0.52f);
        _head = _body.Add("Head").At(0f, -0.16f).Turned(-Node.Rotation).WithSprite("brick-breaker/head", paint: seat.Color);
        _head.Add("Face").Attach(_face);
        _body.PopIn(seat.Index * 0.08f);
    }

    protected override void OnAnimate()
    {
        _heading = Maths.Lerp(_heading, platform.IsMovingRight ? 1f : -1f, Maths.Approach(Sharpness, Time.Delta));
        // The heading is both place and horizontal scale: on a change of direction the arrow
        // slides inwards, shrinks to nothing at the centre and comes out mirrored.
        _arrow.At(_heading * ArrowDistance, 0f).Scaled(_heading, 1f);
        // The head has been turned upright, so the glance follows the side's own right instead of
        // the plain x axis.
        _face.Node.At(Node.Right * _heading * GlanceDistance);
    }
}
