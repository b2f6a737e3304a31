/*
 * Turns match events into sparks, shockwaves, camera shakes and crowd cheers, and keeps no score
 * itself. The floor, the crowd and the shard emitter are made once with the object. Open and
 * AddMeter then hang the target number and the meters on the shared floor node, so the punch in
 * Goal moves them along with the floor. The other methods are one-shot reactions, to be called as
 * each event happens.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>What the arena does for the eye: sparks, cheers and the score ring on the floor.</summary>
internal sealed class BrickBreakerShow(Scene scene, Camera camera, Node timer)
{
    private const int HurrySeconds = 10;
    private const float MeterRadius = 2.35f, MeterSweep = 72f, MeterWidth = 0.36f;

    /// <summary>Points pop up this far from the goal towards the middle, so that they stay in view.</summary>
    private const float PointsInset = 3.4f;

    private static readonly Color Neon = Color.Hex(0xC9A6FF);

    private static readonly ParticleStyle Shards = new()
    {
        Art = "brick-breaker/shard",
        Speed = new(5f, 15f),
        Width = new(0.35f, 0.7f),
        Life = new(0.4f, 0.8f),
        Spread = 160f,
        Spin = 540f,
        Drag = 5f,
    };

    private readonly Effects _effects = new(scene);
    private readonly Crowd _crowd = Stands.Build(scene);
    private readonly Node _floor = scene.Add("Floor").Ordered(BrickBreakerArena.FloorOrder);
    private readonly Particles _shards = scene.Add("Shards").Ordered(GameStage.EffectsOrder).Attach(new Particles(Shards));

    public void Open(int scoreToWin) =>
        _floor.Add("Target").At(0f, -0.45f).Sized(2.6f, 0f)
            .WithLabel($"{scoreToWin}", new TextStyle(1.6f, Neon.WithAlpha(0.5f)).OnStage());

    /// <summary>An arc of the centre ring, facing a side, that fills as its player nears the winning score.</summary>
    public void AddMeter(Node side, Seat seat, Observable<int> score, int scoreToWin)
    {
        // The angle is taken once, while the score is read again at each drawing. With 5 points of
        // 20 the sweep is 72 * 0.25 = 18.
        var facing = side.Position.Angle;
        _floor.Add("Meter").With(new Drawing(painter =>
        {
            var sweep = MeterSweep * Maths.InverseLerp(0f, scoreToWin, score.Value);
            // Both arcs start at the same edge, so the coloured one grows over the faint track
            // from one end, not from its middle.
            painter.Arc(Vector2.Zero, MeterRadius, facing - MeterSweep / 2f, MeterSweep, Neon.WithAlpha(0.16f), MeterWidth);
            if (sweep > 0f)
                painter.Arc(Vector2.Zero, MeterRadius, facing - MeterSweep / 2f, sweep, seat.Color, MeterWidth);
        }));
    }

    public void Tick(int secondsLeft)
    {
        // The comparison is strict: 10 seconds left stays quiet and 9 gives the first punch.
        if (secondsLeft < HurrySeconds)
            timer.Punch();
    }

    public void Shot(Vector2 muzzle)
    {
        _effects.Dust(muzzle, Neon.WithAlpha(0.7f), 5);
        _effects.Sparks(muzzle, 6, Palette.Orange);
        camera.Shake(0.05f);
    }

    public void Ricochet(Vector2 point) => _effects.Sparks(point, 4, Neon);

    public void Return(Vector2 point, Seat seat)
    {
        _effects.Sparks(point, 7, seat.Color.Lighter());
        _effects.Shockwave(point, 1.4f, seat.Color, 0.3f);
    }

    public void Blast(Vector2 point, Color color)
    {
        // The negated point is the direction from the hit to the origin, which is the arena's
        // middle.
        _shards.BurstAt(point, 12, color, -point);
        _effects.Shockwave(point, 2.4f, color);
    }

    public void Goal(Vector2 point, Seat scorer, int points)
    {
        // A goal at (0, -9) shows its points at (0, -5.6).
        var place = point.MovedTowards(Vector2.Zero, PointsInset);
        _effects.Stars(place, scorer.Color, 10);
        _effects.PopText(place, $"+{points}", scorer.Color, 1.9f);
        _floor.Punch(0.1f);
        _crowd.Cheer();
        camera.Shake(0.16f);
    }

    /// <summary>
    /// The format has a section for negatives only, so 2 reads "+2", -1 reads "-1" and zero reads
    /// "+0".
    /// </summary>
    public void Tax(Vector2 point, Seat seat, int points) => _effects.PopText(point, $"{points:+0;-0}", seat.Color, 1.3f);
}
