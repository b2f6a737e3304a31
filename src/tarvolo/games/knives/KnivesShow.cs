/*
 * Draws the booth's props and plays its effects, and decides nothing about the game. The
 * constructor builds the scenery and the particle emitters once; Open then sets the wood counter
 * and fills empty corners, and has to run before FinishWood counts down. The other methods each
 * answer one event, such as a hit, a collision or a burst, by combining shared emitters,
 * shockwaves and camera shakes with the wood's own look.
 */
namespace Tarvolo.Games.Knives;

/// <summary>All in the booth that is only for the eye.</summary>
internal sealed class KnivesShow
{
    private const int CollisionEffectCount = 4;
    private const int PropsOrder = -100;

    private static readonly Color SparkColor = Color.Hex(0xFFE9A3);

    private static readonly ParticleStyle Sparks =
        new() { Art = "fx/spark", Speed = new(8f, 20f), Width = new(0.5f, 1f), Life = new(0.2f, 0.4f), Drag = 7f };

    private readonly Observable<int> _woodsLeft = new();
    private readonly Node _props;
    private readonly Camera _camera;
    private readonly Effects _effects;
    private readonly ScoreTextViewModel _woodCounter;
    private readonly BoothLamps _lamps;
    private readonly Particles _chips;
    private readonly Particles[] _collicionEffects;
    /// <summary>
    /// The emitter for the next collision. It runs 0, 1, 2, 3 and back to 0, so an emitter is moved
    /// and fired again only at the fifth collision, which leaves overlapping bursts their own
    /// emitters.
    /// </summary>
    private int _collisionEffectIndex;

    public KnivesShow(Scene scene, Camera camera, SeatHud hud)
    {
        _camera = camera;
        _effects = new Effects(scene);
        _woodCounter = hud.AddTimer("knives/counter");

        _props = scene.Add("Props").Ordered(PropsOrder);
        _lamps = _props.Attach(new BoothLamps());
        foreach (var x in (float[])[-2.3f, 0f, 2.3f])
            _props.Add("Duck").At(x, -10.75f).WithSprite("knives/duck").Bobbing(new Vector2(0.1f, 0.1f)).Swaying(7f);
        _props.Add("Waves").At(0f, -11.7f).WithSprite("knives/waves");

        var particles = scene.Add("Particles").Ordered(GameStage.EffectsOrder);
        _chips = particles.Attach(new Particles(new ParticleStyle
        {
            Art = "knives/chip",
            Speed = new(5f, 13f),
            Width = new(0.4f, 0.9f),
            Life = new(0.45f, 0.8f),
            Spread = 150f,
            Gravity = new(0f, -26f),
            Spin = 600f,
        }));
        _collicionEffects =
            [.. Enumerable.Range(0, CollisionEffectCount).Select(_ => particles.Add("Sparks").Attach(new Particles(Sparks)))];
    }

    /// <summary>Prizes fill the corners where nobody plays.</summary>
    public void Open(int playersCount, int woods)
    {
        // Set before the counter follows it, so that the counter has the full number to start
        // from.
        _woodsLeft.Value = woods;
        _woodCounter.Follow(_woodsLeft);
        foreach (var seat in Seats.All.Skip(playersCount))
        {
            var prize = _props.Add("Prize");
            if (seat.Corner.Y > 0f)
                prize.At(seat.Corner * new Vector2(6.7f, 9.1f)).WithSprite("knives/balloons").Swaying(3f, 3.4f);
            else
                prize.At(seat.Corner * new Vector2(6.5f, 10.3f)).WithSprite("knives/teddy");
        }
    }

    public void PlayConnectEffect(Wood wood, Seat seat)
    {
        // The lane points from the wood to the seat, so lane times radius is the spot on the rim
        // where that seat's knives arrive. Chips fly back along the lane, and the wood flinches
        // the other way.
        var lane = KnivesScene.LaneOf(seat);
        _chips.BurstAt(lane * Wood.Radius, 8, wood.Look.Grain, lane);
        _effects.Shockwave(lane * Wood.Radius, 1.3f, seat.Color.Lighter(), 0.25f);
        _effects.PopText(lane * (Wood.Radius - 1.5f) + Vector2.Down * 0.8f, "+1", seat.Color, 1.3f);
        _camera.Shake(0.05f);
        wood.Look.Flinch(-lane);
    }

    public void PlayCollisionEffect(Vector2 point)
    {
        var sparks = _collicionEffects[_collisionEffectIndex];
        _collisionEffectIndex = (_collisionEffectIndex + 1) % _collicionEffects.Length;
        sparks.Node.Position = point;
        sparks.Burst(14, SparkColor);
        _effects.Shockwave(point, 1.8f, Color.White, 0.25f);
        _camera.Shake(0.14f);
    }

    public void FinishWood(Wood wood)
    {
        // Called once for each finished wood, so a game of three woods counts 3, 2, 1, 0.
        _woodsLeft.Value--;
        _lamps.Flash(1.2f);
        wood.Look.Reel();
    }

    public void PlayBurstEffect(Timber timber)
    {
        // Eight directions, 0 to 315 degrees, each starting halfway between the centre and the rim
        // and flying outwards.
        for (var angle = 0f; angle < 360f; angle += 45f)
            _chips.BurstAt(Vector2.FromAngle(angle) * Wood.Radius / 2f, 5, timber.Grain, Vector2.FromAngle(angle));
        _effects.Dust(Vector2.Zero, Palette.Cream, 10);
        _effects.Shockwave(Vector2.Zero, 8f, Palette.Cream.WithAlpha(0.7f));
        _camera.Shake(0.3f);
    }

    public void Crown(IEnumerable<Seat> leaders)
    {
        foreach (var seat in leaders)
        {
            var place = KnivesScene.LaneOf(seat) * Knife.ReadyDistance;
            // The props are drawn far back, at order -100, so the crown is given the effects'
            // order to show in front.
            _props.AddCrown(lift: 0f, width: 3.2f).At(place).Ordered(GameStage.EffectsOrder).PopIn().Swaying(8f, 1f);
            _effects.Stars(place, seat.Color, 24);
        }
    }
}
