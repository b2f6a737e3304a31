/*
 * Draws the ball on two nodes: the leather hangs on the ball's own node and turns with it, while a
 * follower in the scene carries light, shadow and streak. OnLateUpdate moves the follower to where
 * the ball is drawn. Bounce and Reappear animate the leather alone, and the light copies its
 * scale.
 */
namespace Tarvolo.Games.SoccerPool;

/// <summary>The leather spins with the body; its light, shadow and streak follow it without turning.</summary>
internal sealed class BallLook : Component
{
    private const float WidthInRadii = 2.16f;
    private const float StreakSpeed = 18f;
    private const int UnderOrder = -200, LeatherOrder = 20;

    private readonly SoccerPoolBall _ball;
    private readonly Trail _trail;
    private readonly Node _leather;
    private readonly Node _light;

    public BallLook(SoccerPoolBall ball, float radius)
    {
        _ball = ball;
        var width = radius * WidthInRadii;
        _leather = ball.Node.Add("Leather").Ordered(LeatherOrder).WithSprite("football/ball", width);
        var follower = ball.Node.Scene.Add("BallLook").With(this);
        _trail = follower.Add("Streak").Ordered(UnderOrder).Attach(new Trail(width * 0.8f, 0.2f));
        _light = follower.Add("Light").Ordered(LeatherOrder + 1).WithSprite("football/ball-light", width);
        follower.Add("Shadow").At(radius * 0.26f, radius * -0.36f).Ordered(UnderOrder).WithSprite("fx/shadow", width * 1.25f);
        ball.Respawned += Reappear;
    }

    public void Bounce() => _leather.Punch(0.22f, 0.25f);

    protected override void OnLateUpdate()
    {
        Node.Position = _ball.Node.DrawnPosition;
        _light.Scale = _leather.Scale;
        // The streak fades in with speed: 9 of 18 units a second gives an alpha of 0.425, and
        // faster than 18 stays at 0.85.
        _trail.Alpha = 0.85f * Maths.Clamp01(_ball.Body.Speed / StreakSpeed);
    }

    /// <summary>
    /// Without the clearing, the old run's streak would still show after the ball is placed anew.
    /// </summary>
    private void Reappear()
    {
        _trail.Clear();
        _leather.PopIn(0.2f);
    }
}
