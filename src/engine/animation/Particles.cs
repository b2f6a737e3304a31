/*
 * Keeps a fixed pool of particles, of which the live ones fill the first Count slots. Bursts,
 * whether asked for directly or owed by Rate, append behind them; each animation step ages and
 * moves the live ones and removes the dead, and drawing reads the same slots. Positions are stored
 * in world space, so particles do not follow the node once thrown. Disabling the visual empties
 * the pool.
 */
namespace Tarvolo.Engine;

/// <summary>Throws particles, which then fly on their own in the world or on the canvas.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    private readonly Particle[] _particles = new Particle[style.Capacity];
    private readonly Art? _art = style.Art is null ? null : Art.Get(style.Art);
    /// <summary>
    /// The fraction of a particle carried from frame to frame. A rate of 30 with steps of 0.02 s
    /// owes 0.6, then 1.2, which throws one and leaves 0.2.
    /// </summary>
    private float _owed;

    /// <summary>Particles a second, thrown along the node's up axis; 0 leaves only bursts.</summary>
    public float Rate { get; set; }

    public float SpeedFactor { get; set; } = 1f;
    public int Count { get; private set; }

    /// <summary>Throws from the node along its up axis.</summary>
    public void Burst(int count, Color? color = null) => BurstAt(Node.DrawnPosition, count, color, Node.Up);

    public void BurstAt(Vector2 position, int count, Color? color = null, Vector2? direction = null)
    {
        var random = Rng.Decor;
        // Once the pool is full, the rest of the count is dropped; no living particle is replaced.
        for (; count > 0 && Count < _particles.Length; count--)
        {
            // Angles are in degrees. A spread of 90 strays up to 45 to either side, and 360 covers
            // the full circle.
            var heading = (direction ?? Vector2.Up).Angle + random.Range(-0.5f, 0.5f) * style.Spread;
            // Overwrites the whole slot, so Age starts from 0 even where a dead particle lay.
            _particles[Count++] = new Particle
            {
                Position = position + style.Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f),
                Velocity = Vector2.FromAngle(heading) * random.Within(style.Speed) * SpeedFactor,
                Rotation = style.Spin > 0f ? random.Range(0f, 360f) : heading - 90f,
                Spin = random.Range(-style.Spin, style.Spin),
                Life = random.Within(style.Life),
                Size = random.Value,
                Color = color ?? style.Colors[random.Range(0, style.Colors.Count)],
            };
        }
    }

    public void Clear() => Count = 0;

    protected override void OnDisabled() => Clear();

    protected override void OnAnimate()
    {
        var delta = Time.Delta;
        // Exponential decay makes the loss independent of the frame rate: a drag of 3 leaves about
        // 5% of the speed after one second, however many steps it took.
        var kept = MathF.Exp(-style.Drag * delta);
        // Runs backwards because a dead particle is replaced by the last live one, which has then
        // already had its step. Forwards, the one moved in would miss a step.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept + style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age >= particle.Life)
                particle = _particles[--Count];
        }
        _owed += Rate * delta;
        if (_owed >= 1f)
            Burst((int)_owed);
        // Drops the whole part even if the pool had no room, so a full pool builds up no backlog.
        _owed %= 1f;
    }

    protected override void Draw(Painter painter)
    {
        painter.UseWorldSpace();
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Life;
            var width = float.Lerp(style.Width.X, style.Width.Y, particle.Size) * style.SizeOverLife.Evaluate(age);
            var color = particle.Color.WithAlpha(particle.Color.A * style.AlphaOverLife.Evaluate(age));
            if (_art is null)
            {
                painter.Circle(particle.Position, width / 2f, color);
                continue;
            }
            // Swings between 1 and -1, and a negative height mirrors the art. Size doubles as a
            // random phase, so particles thrown together do not turn in step.
            var turnedOver = style.Flutter > 0f ? float.CosPi(2f * (particle.Age * style.Flutter + particle.Size)) : 1f;
            // The image is laid out at the largest width and scaled down from there: a width of
            // 0.3 under a maximum of 0.45 gives a scale of two thirds.
            var scale = new Vector2(1f, turnedOver) * width / style.Width.Y;
            painter.Image(_art, particle.Position, _art.Size * style.Width.Y / _art.Size.X, color, particle.Rotation, scale);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Rotation;
        public float Spin;
        public float Age;
        public float Life;
        public float Size;
    }
}
