namespace Tarvolo.Games.Pool;

/// <summary>What the table does for the eye: sparks, cheers and calls. Nothing here touches the rules.</summary>
internal sealed class PoolShow(Scene scene, Camera camera)
{
    /// <summary>Closing speeds, in units a second.</summary>
    private const float HardContact = 12f, CrashingContact = 32f;

    private const float PocketWaveRadius = 2.4f;
    private const float CallSeconds = 1.1f;

    /// <summary>Points pop up this far from a pocket towards the middle, so that they stay on the cloth.</summary>
    private const float PointsInset = 2f;

    private static readonly Color Chalk = Color.Hex(0xCDEFF5, 0.8f);

    private readonly Effects _effects = new(scene);
    private readonly Node _calls = scene.Add("Calls").Ordered(GameStage.EffectsOrder);

    public void Kick(PoolBall whiteBall, float forceShare)
    {
        whiteBall.Look.Wince();
        _effects.Dust(whiteBall.Position, Chalk, 2 + (int)(forceShare * 6f));
        camera.Shake(forceShare * 0.08f);
    }

    public void Contact(PoolBall ball, in Collision collision)
    {
        var closingSpeed = MathF.Abs(Vector2.Dot(collision.RelativeVelocity, collision.Normal));
        if (closingSpeed < HardContact)
            return;
        ball.Look.Wince();
        if (collision.Other.Body is null)
        {
            _effects.Dust(collision.Point, Chalk, 3);
            return;
        }
        _effects.Sparks(collision.Point, 3);
        if (closingSpeed > CrashingContact)
            camera.Shake(0.16f);
    }

    /// <summary>A seat's score has changed by a ball that dropped here.</summary>
    public void Points(Vector2 pocket, int playerId, int points)
    {
        var color = Seats.Of(playerId).Color;
        _effects.Shockwave(pocket, PocketWaveRadius, color);
        _effects.PopText(pocket.MovedTowards(Vector2.Down, PointsInset), $"{points:+0;-0}", color, 2f);
        if (points > 0)
            _effects.Stars(pocket, color);
        else
            camera.Shake(0.35f);
    }

    public void Scratch(Vector2 pocket)
    {
        _effects.Shockwave(pocket, PocketWaveRadius, Palette.Cream);
        _effects.Dust(pocket, Palette.Cream, 8);
        Call("Pool_Scratch", Palette.Cream, CallSeconds);
    }

    public void WhiteBallBack(Vector2 position) => _effects.Shockwave(position, PocketWaveRadius, Palette.Cream);

    public void ExtraTurn(int playerId) => Call("Pool_Again", Seats.Of(playerId).Color, CallSeconds / 2f);

    public void BlackBall(int playerId, bool isLawful, float seconds)
    {
        var color = Seats.Of(playerId).Color;
        Call(isLawful ? "Pool_Cleared" : "Pool_TooEarly", color, seconds);
        if (isLawful)
            _effects.Stars(Vector2.Zero, color, 48);
    }

    /// <summary>Words across the table, in place of any that are still there.</summary>
    private void Call(string key, Color color, float seconds)
    {
        foreach (var earlier in _calls.Children)
            earlier.Destroy();
        _calls.Add("Call").Sized(12f, 4.6f).Turned(4f).WithText(key, Palette.Outlined(1.7f, color.Lighter(0.2f)) with { Wraps = true })
            .PopIn().FadeTo(0f, 0.25f, delay: seconds);
    }
}
