/*
 * Builds the nodes that draw one bird and animates them on BirdPlayer's orders; it decides nothing
 * about the game. The trail, feathers and hint hang directly on the bird, while the body sits
 * under a facing node and a figure node. BirdPlayer calls Face and ShowClimb as the bird moves,
 * and ShowAlive and ShowDead swap the two bodies.
 */
namespace Tarvolo.Games.Birds;

/// <summary>All of a bird that is only for show. It is drawn upright and facing right, in the bird's own frame.</summary>
internal sealed class BirdLook
{
    private const float Width = 2.7f;
    private const float TiltPerSpeed = 2f;
    private const float SteepestDive = -30f;
    private const float FrighteningFall = -11f;
    private const float FrightenedEye = 1.3f;
    private const float EyeSharpness = 16f;
    private const float BumpShake = 0.1f;
    private const float DeathShake = 0.35f;

    private static readonly ParticleStyle Feathers = new()
    {
        Art = "birds/feather",
        Life = new(0.7f, 1.4f),
        Speed = new(3f, 10f),
        Width = new(0.35f, 0.6f),
        Drag = 4f,
        Spin = 200f,
        Flutter = 0.8f,
        Capacity = 60,
    };

    /// <summary>
    /// The nodes are nested so that motions do not overwrite each other: this one is mirrored, the
    /// figure is squashed and punched, and the living body is tilted and stretched.
    /// </summary>
    private readonly Node _facing;
    private readonly Node _figure;
    private readonly Node _aliveBody;
    private readonly Node _deadBody;
    private readonly Node _wingRoot;
    private readonly Node _eye;
    private readonly Node _hint;
    private readonly Particles _collisionEffect;
    private readonly Trail _trail;
    private readonly Animator _flap;
    private readonly Effects _effects;
    private readonly Color _color;

    public BirdLook(Node bird, Seat seat, Effects effects)
    {
        (_effects, _color) = (effects, seat.Color);
        _trail = bird.Add("Trail").Ordered(-1).Attach(new Trail(0.8f, 0.45f) { Tint = _color.Lighter(0.3f).WithAlpha(0.55f) });
        // The feathers fall toward the bird's own down, which is read once here, so the bird's
        // node must already have its rotation.
        _collisionEffect = bird.Add("Feathers").Ordered(1).Attach(new Particles(Feathers with { Gravity = -bird.Up * 6f }));
        _hint = bird.Add("Hint").At(0f, 2f).WithSprite("birds/arrow", 1.1f, _color).PopIn(0.4f).Bobbing(Vector2.Up * 0.18f, 0.6f);
        _facing = bird.Add("Facing");
        _figure = _facing.Add("Figure").PopIn(0.08f * seat.Index).Bobbing(Vector2.Up * 0.12f, 0.9f);

        _aliveBody = _figure.Add("Alive").WithSprite("birds/bird", Width, _color);
        _eye = _aliveBody.Add("Eye").At(0.33f, 0.24f);
        _eye.Add("Ball").WithSprite("birds/eye", 0.72f).BlinkingFlat();
        _wingRoot = _aliveBody.Add("Wing").At(-0.2f, -0.12f).WithSprite("birds/wing", 2.2f, _color);
        _wingRoot.Add("Mark").At(-0.27f, 0.17f).WithSprite(seat.Mark, 0.52f);
        _deadBody = _figure.Add("Dead").Hidden().WithSprite("birds/bird-dead", Width, _color);
        // A flap starts with the body at 1.2 by 0.8 and the wing turned 45 degrees; the wing
        // settles after 0.25 seconds, the body after 0.35.
        _flap = _aliveBody.Attach(new Animator
        {
            ["Flap"] = new Clip()
                .Track(by => _aliveBody.Scaled(1f + by, 1f - by), (0f, 0.2f), (0.35f, 0f, Ease.Spring))
                .Turn(_wingRoot, (0f, 45f), (0.25f, 0f, Ease.Overshoot)),
        });
    }

    public void Face(bool right)
    {
        _facing.Scaled(right ? 1f : -1f, 1f);
        // While the hint is still active the bird turns without a squash, as in the call from
        // BirdPlayer.Init.
        if (!_hint.Active)
            _figure.Squash(-0.3f);
    }

    /// <param name="climb">The speed toward the bird's own up.</param>
    public void ShowClimb(float climb)
    {
        // The wing is flipped over while the bird climbs and hangs the normal way at rest or in a
        // fall.
        _wingRoot.Scaled(1f, climb > 0f ? -1f : 1f);
        // A climb of 5 tilts the bird by 10 degrees; a fall of 20 would give -40 but is held at
        // -30.
        _aliveBody.Turned(MathF.Max(climb * TiltPerSpeed, SteepestDive));
        var eyeSize = climb < FrighteningFall ? FrightenedEye : 1f;
        // The eye covers only a share of the remaining way each frame, so it swells and shrinks
        // smoothly.
        _eye.Scale = float.Lerp(_eye.Scale, eyeSize, Maths.Approach(EyeSharpness, Time.Delta));
    }

    public void Flap() => _flap.Play("Flap");

    public void ShedFeathers(int count) => _collisionEffect.Burst(count, _color.Lighter(0.2f));

    public void ShowBump(Vector2 point)
    {
        _effects.Sparks(point);
        _effects.Shockwave(point, 1.5f, Palette.Cream, 0.25f);
        Camera.Main?.Shake(BumpShake);
    }

    public void ShowAlive()
    {
        (_aliveBody.Active, _deadBody.Active) = (true, false);
        _figure.GlideTo(Vector2.Zero, 0.1f);
        _hint.PopOut(0.3f);
    }

    public void ShowDead()
    {
        (_aliveBody.Active, _deadBody.Active, _trail.Enabled) = (false, true, false);
        _figure.Punch(0.45f);
        _effects.Shockwave(_facing.DrawnPosition, 3f, _color);
        _effects.Sparks(_facing.DrawnPosition, 12);
        Camera.Main?.Shake(DeathShake);
    }
}
