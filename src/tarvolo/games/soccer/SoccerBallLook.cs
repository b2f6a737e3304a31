/*
 * Draws the ball and owns the physical body that SoccerBall moves. The constructor builds two
 * layers on that body: shadow, trail, glow and flames underneath, and the leather with its light
 * on top. Each animation step then reads the ball's velocity and heaviness and turns them into
 * trail, glow and flames, with nothing flowing back. SoccerScene takes the finished ball from here
 * and calls Reappear before each kick-off.
 */
namespace Tarvolo.Games.Soccer;

/// <summary>The ball streaks when it is fast and burns while it is heavy.</summary>
internal sealed class SoccerBallLook : Component
{
    private const float Width = SoccerPitch.BallRadius * 2.16f;
    private const float StreakSpeed = 10f;
    private const float FlameRate = 70f;

    private readonly Trail _trail;
    private readonly Node _glow;
    private readonly Particles _flames;
    private readonly Node _leather;

    public SoccerBallLook(Scene scene, Effects effects)
    {
        var body = scene.Add("Ball").WithCircle(SoccerPitch.BallRadius).Attach(new Body { FreezeRotation = true });
        var under = body.Node.With(this).Add("Under").Ordered(-20);
        under.Add("Shadow").At(0.08f, -0.11f).WithSprite("fx/shadow", Width * 1.25f);
        _trail = under.Attach(new Trail(Width * 0.8f, 0.22f));
        _glow = under.Add("Glow").WithSprite("fx/glow", Width * 2.6f, tint: Palette.Orange);
        _flames = under.Attach(new Particles(new ParticleStyle
        {
            Art = "fx/puff",
            Colors = [Palette.Orange, Color.Hex(0xFFE08A)],
            Speed = new(0.5f, 1.8f),
            Width = new(0.35f, 0.7f),
            Life = new(0.2f, 0.35f),
            Spin = 200f,
        }));
        _leather = body.Node.Add("Leather").Ordered(25);
        var image = _leather.Add("Image").WithSprite("football/ball", Width);
        _leather.Add("Light").WithSprite("football/ball-light", Width);

        Ball = body.Node.Attach(new SoccerBall(body, image));
        Ball.Struck += point =>
        {
            _leather.Punch(0.25f, 0.25f);
            effects.Sparks(point, 4);
        };
    }

    public SoccerBall Ball { get; }

    public void Reappear()
    {
        _trail.Clear();
        _leather.PopIn(0.3f);
    }

    protected override void OnAnimate()
    {
        // A disabled ball counts as weightless, so the glow and flames go out when the game ends
        // and SoccerGameCoreLogic disables it.
        var heaviness = Ball.Enabled ? Ball.Heaviness : 0f;
        // Grows with speed up to StreakSpeed, then stays: 5 gives 0.3, and 10 or more gives 0.6.
        _trail.Alpha = 0.6f * Maths.Clamp01(Ball.Velocity.Length() / StreakSpeed);
        // The root keeps a weakening glow visible for longer: a heaviness of 0.25 still gives an
        // opacity of 0.5.
        _glow.Opacity = MathF.Sqrt(heaviness);
        _flames.Rate = heaviness > 0f ? FlameRate : 0f;
    }
}
