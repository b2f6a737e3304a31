namespace Tarvolo.Games.Common;

/// <summary>What shows a body's state: its shadow, the arrow of its facing, dust, and the jolt of a bump.</summary>
public sealed class RunnerFeedback : Component
{
    private const int GroundOrder = -40;

    /// <summary>Over all figures, since the facing matters most in a scrum.</summary>
    private const int PointerOrder = 20;

    private const float DustRate = 22f;
    private const float SlidingSpeed = 1.5f;
    private const float ArrowSharpness = 18f;
    private const float RunningArrowReach = 1.22f;
    private const float SquashPerSpeed = 0.03f;
    private const float DeepestSquash = 0.28f;
    private const float ShakePerSpeed = 0.012f;
    private const float ShockwavePerSpeed = 0.16f;

    private readonly BaseRotationRunPlayerBody _body;
    private readonly Node _pointer;
    private readonly Particles _dust;

    /// <param name="root">A child of the body that holds all of its look.</param>
    /// <param name="figure">The part of that look which is squashed.</param>
    public RunnerFeedback(
        BaseRotationRunPlayerBody body, Node root, Node figure, Seat seat, float radius, Color dust, Effects effects)
    {
        _body = body;
        var ground = root.Add("Ground").Ordered(GroundOrder);
        ground.Add("Shadow").WithSprite("fx/shadow", radius * 2.7f).With(new ShadowMover(body.Node, new Vector2(0.1f, -0.14f)));
        _dust = ground.Add("Dust").At(0f, radius * 0.6f).Attach(new Particles(new ParticleStyle
        {
            Art = "fx/puff",
            Colors = [dust],
            Speed = new(0.4f, 1.4f),
            Width = new(0.25f, 0.55f),
            Spread = 120f,
            Spin = 90f,
            Area = new Vector2(radius * 0.7f),
        }));
        _pointer = root.Add("Pointer").Ordered(PointerOrder);
        _pointer.Add("Arrow").At(0f, -radius - 0.48f).WithSprite("runners/arrow", 0.72f, seat.Color);

        body.Pushed += speed => figure.Squash(MathF.Min(speed * SquashPerSpeed, DeepestSquash));
        body.Clashed += (point, speed) =>
        {
            effects.Sparks(point, (int)speed);
            effects.Shockwave(point, speed * ShockwavePerSpeed, Palette.Cream.WithAlpha(0.8f), 0.25f);
            Camera.Main?.Shake(speed * ShakePerSpeed);
        };
    }

    protected override void OnAnimate()
    {
        _dust.Rate = _body.RigidBody.Speed > SlidingSpeed ? DustRate : 0f;

        // Out at once, so that a press shows in the very next picture.
        var rest = _body is { IsAlive: true, IsWinner: false } ? 1f : 0f;
        _pointer.Scale = _body.NeedRun
            ? RunningArrowReach
            : float.Lerp(_pointer.Scale, rest, Maths.Approach(ArrowSharpness, Time.Delta));
    }
}
