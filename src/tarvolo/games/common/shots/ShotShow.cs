namespace Tarvolo.Games.Shots;

/// <summary>What a table with pockets does for the eye: sparks, cheers and calls. Nothing here touches the rules.</summary>
/// <param name="powder">The colour of the dust that knocks raise.</param>
public abstract class ShotShow(Scene scene, Camera camera, SeatHud hud, Color powder)
{
    protected const float PocketWaveRadius = 2.4f;
    protected const float CallSeconds = 1.1f;

    /// <summary>Closing speeds, in units a second.</summary>
    private const float HardContact = 12f, CrashingContact = 32f;

    /// <summary>Points pop up this far from a pocket towards the middle, so that they stay on the table.</summary>
    private const float PointsInset = 2f;

    private readonly Node _calls = scene.Add("Calls").Ordered(GameStage.EffectsOrder + 1);

    protected Effects Effects { get; } = new(scene);

    /// <summary>What a seat has done wrong, and what it costs them.</summary>
    public PenaltyNotice Penalty { get; } = new(hud);

    public void Kick(Vector2 position, float forceShare)
    {
        Effects.Dust(position, powder, 2 + (int)(forceShare * 6f));
        camera.Shake(forceShare * 0.08f);
    }

    /// <summary>Returns whether the contact was hard enough to show.</summary>
    public bool Contact(in Collision collision)
    {
        var closingSpeed = MathF.Abs(Vector2.Dot(collision.RelativeVelocity, collision.Normal));
        if (closingSpeed < HardContact)
            return false;
        if (collision.Other.Body is null)
        {
            Effects.Dust(collision.Point, powder, 3);
            return true;
        }
        Effects.Sparks(collision.Point, 3);
        if (closingSpeed > CrashingContact)
            camera.Shake(0.16f);
        return true;
    }

    /// <summary>A seat's score has changed by a piece here.</summary>
    public void Points(Vector2 pocket, int playerId, int points)
    {
        var color = Seats.Of(playerId).Color;
        Effects.Shockwave(pocket, PocketWaveRadius, color);
        Effects.PopText(pocket.MovedTowards(Vector2.Down, PointsInset), $"{points:+0;-0}", color, 2f);
        if (points > 0)
            Effects.Stars(pocket, color);
        else
            camera.Shake(0.35f);
    }

    /// <summary>A piece has dropped that should not have, and the penalty notice will say why.</summary>
    protected void Scratch(Vector2 pocket)
    {
        Effects.Shockwave(pocket, PocketWaveRadius, Palette.Cream);
        Effects.Dust(pocket, Palette.Cream, 8);
        Hush();
    }

    /// <summary>As the other, with a call across the table.</summary>
    protected void Scratch(Vector2 pocket, string key)
    {
        Scratch(pocket);
        Call(key, Palette.Cream, CallSeconds);
    }

    /// <summary>Words across the table, in place of any that are still there.</summary>
    protected void Call(string key, Color color, float seconds, float y = 0f)
    {
        Hush();
        var style = Palette.Outlined(1.7f, color.Lighter(0.2f)).OnStage() with { Wraps = true };
        _calls.Add("Call").At(0f, y).Sized(12f, 4.6f).Turned(4f).WithText(key, style).PopIn().FadeTo(0f, 0.25f, delay: seconds);
    }

    /// <summary>Takes away the words across the table, which a penalty may have made untrue.</summary>
    private void Hush()
    {
        foreach (var earlier in _calls.Children)
            earlier.Destroy();
    }
}
