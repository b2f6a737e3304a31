/*
 * Drives four particle emitters at a car's tail from the state of its RaceCarController. OnCreated
 * hangs them on one node behind the car, and OnLateUpdate then sets the rates of smoke, sparks and
 * turf afresh from the car's velocity, boost and wheels off the road. Rubber has no rate: its
 * marks are laid one by one, spaced by the distance from the last one, which _lastSkid remembers.
 */
namespace Tarvolo.Games.Race;

/// <summary>What a car leaves behind: smoke, sparks under boost, turf off the road and rubber in a slide.</summary>
internal sealed class RaceCarTrails(RaceCarController car) : Component
{
    private const float SmokeRate = 22f;
    private const float SparksRateOverTime = 16f;
    private const float SparksRateOverDistance = 3f;
    private const float SparksFromBoost = 0.1f;
    private const float TurfPerWheelAndUnit = 3f;
    private const float SkidFromSideSpeed = 0.9f;
    private const float SkidLength = 0.3f;

    private static readonly ParticleStyle Smoke = new()
    {
        Colors = [Palette.Cream],
        Speed = new(1f, 2f),
        Width = new(0.35f, 0.6f),
        Life = new(0.25f, 0.4f),
        Spread = 50f,
        SizeOverLife = Curve.Through((0f, 0.4f), (1f, 1.2f)),
        AlphaOverLife = Curve.Through((0f, 0.4f), (1f, 0f)),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Art = "fx/spark",
        Colors = [Palette.Orange, Palette.Cream],
        Speed = new(1f, 4f),
        Width = new(0.3f, 0.55f),
        Spread = 110f,
    };

    private static readonly ParticleStyle Turf = new()
    {
        Colors = [Color.Hex(0x4C7A45), Color.Hex(0xB5D284), Color.Hex(0x8A6B48)],
        Speed = new(2f, 4f),
        Width = new(0.14f, 0.28f),
        Spread = 100f,
    };

    private static readonly ParticleStyle Rubber = new()
    {
        Art = "race/skid",
        Speed = Vector2.Zero,
        Width = new(1.25f),
        Life = new(1.3f),
        Spread = 0f,
        SizeOverLife = Curve.Constant(1f),
        AlphaOverLife = Curve.Through((0.3f, 0.45f), (1f, 0f)),
    };

    private Particles _smoke = null!, _sparks = null!, _turf = null!, _rubber = null!;
    private Vector2 _lastSkid;

    protected override void OnCreated()
    {
        // Turned half round, so that the tail's own up axis points away behind the car.
        var tail = Node.Add("Tail").At(0f, -0.9f).Turned(180f).Ordered(-1);
        _rubber = tail.Attach(new Particles(Rubber));
        _turf = tail.Attach(new Particles(Turf));
        _smoke = tail.Attach(new Particles(Smoke));
        _sparks = tail.Attach(new Particles(Sparks));
    }

    protected override void OnLateUpdate()
    {
        var speed = car.Velocity.Length();
        _smoke.Rate = car.InRace ? SmokeRate : 0f;
        var isBoosted = car.InRace && car.BoostStrength > SparksFromBoost;
        // Faster cars throw more sparks: at a speed of 4 the rate is 16 + 3 * 4 = 28.
        _sparks.Rate = isBoosted ? SparksRateOverTime + SparksRateOverDistance * speed : 0f;
        // With WheelsOffRoad at 2 and a speed of 5 the rate is 30; a car at rest throws up
        // nothing.
        _turf.Rate = car.WheelsOffRoad * speed * TurfPerWheelAndUnit;

        var rearAxle = Node.DrawnPosition + Node.Up * RaceCarController.Wheels[^1].Y;
        // The dot product keeps only the sideways part of the velocity, and its absolute value
        // treats both sides alike. _lastSkid moves only when a mark is laid, so several short
        // steps add up to the next one.
        if (MathF.Abs(Vector2.Dot(car.Velocity, Node.Right)) > SkidFromSideSpeed && rearAxle.DistanceTo(_lastSkid) >= SkidLength)
        {
            _rubber.BurstAt(rearAxle, 1, direction: car.Velocity);
            _lastSkid = rearAxle;
        }
    }
}
