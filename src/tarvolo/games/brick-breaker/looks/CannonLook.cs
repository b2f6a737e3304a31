/*
 * Builds a turret from sprites on two nodes and animates them on request. The barrel and the line
 * of fire hang on the cannon and turn with it, while the base, alarm and dome hang on the tower.
 * Warn and Calm are a pair: Calm takes back the art, scale and fades that Warn sets.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>A turret that dozes, glares and shows its line of fire while it aims, and kicks when it shoots.</summary>
internal sealed class CannonLook
{
    private const int SightDots = 7;
    private const float SightStart = 2.7f, SightGap = 0.62f;

    private readonly Node _barrel;
    private readonly Node _dome;
    private readonly Node _sight;
    private readonly Node _alarm;
    private readonly Sprite _face;

    public CannonLook(Node tower, Node cannon)
    {
        // Cancels the tower's turn so that base and dome stand upright on any side. It is read
        // once, so a tower turned later would tilt them.
        var upright = -tower.Rotation;
        tower.Add("Base").Ordered(-2).Turned(upright).WithSprite("brick-breaker/tower");
        _alarm = tower.Add("Alarm").Ordered(-1).Faded(0f).WithSprite("brick-breaker/alarm").With(new RotateController(240f));
        _sight = cannon.Add("Sight").Ordered(BrickBreakerArena.TrailOrder - BrickBreakerArena.TowerOrder).Faded(0f)
            .With(new Drawing(DrawSight));
        _barrel = cannon.Add("Barrel").WithSprite("brick-breaker/barrel");
        _dome = tower.Add("Dome").Turned(upright);
        _face = _dome.Attach(new Sprite("brick-breaker/dome"));
    }

    public void Warn(float seconds)
    {
        _face.Art = "brick-breaker/dome-angry";
        _dome.Wiggle(14f, seconds).ScaleTo(1.15f, seconds, Ease.Out);
        _alarm.FadeTo(1f, 0.1f);
        _sight.FadeTo(1f, 0.15f);
    }

    public void Calm()
    {
        _face.Art = "brick-breaker/dome";
        _dome.ScaleTo(1f, 0.3f);
        _alarm.FadeTo(0f, 0.25f);
        _sight.FadeTo(0f, 0.15f);
    }

    /// <summary>
    /// The barrel jumps back before it glides home, so each shot kicks from the same place even if
    /// the last glide is unfinished.
    /// </summary>
    public void Recoil() => _barrel.At(0f, -0.55f).GlideTo(Vector2.Zero, 0.45f, Ease.Overshoot).Squash(0.2f);

    private static void DrawSight(Painter painter)
    {
        for (var i = 0; i < SightDots; i++)
        {
            // Strength falls from 1 at the first dot to 1/7 at the last, which shrinks the radius
            // from 0.18 to about 0.09.
            var strength = 1f - (float)i / SightDots;
            var dot = new Vector2(0f, SightStart + i * SightGap);
            painter.Circle(dot, 0.08f + 0.1f * strength, Palette.Orange.WithAlpha(strength));
        }
    }
}
