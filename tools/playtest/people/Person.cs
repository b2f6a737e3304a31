namespace Tarvolo.Playtest;

/// <summary>Someone in a seat, from a minigame's first frame to its last. Override either way of acting, or both.</summary>
internal abstract class Person : Component
{
    public Seat Seat { get; private set; } = null!;

    protected Hands Hands { get; private set; } = null!;

    /// <summary>Seeded from the match and the seat. The rules' random source is not a person's to draw on.</summary>
    protected Rng Random { get; private set; } = null!;

    public void Sit(Seat seat, int seed) => (Seat, Hands, Random) = (seat, new Hands(seat), new Rng(seed));

    /// <summary>A routine that begins with the match and is ended with it.</summary>
    protected virtual IEnumerable<Wait> Play() => [];

    /// <summary>Once a frame.</summary>
    protected virtual void Step() { }

    /// <summary>A pause of uneven length.</summary>
    protected Wait Think(float shortest, float longest) => Wait.UnscaledSeconds(Random.Range(shortest, longest));

    /// <summary>A slip of the hand or eye: bell-shaped around 0, and within the spread two times out of three.</summary>
    protected float Error(float spread) => spread * (Random.Range(-1f, 1f) + Random.Range(-1f, 1f) + Random.Range(-1f, 1f));

    protected sealed override void OnStarted() => Run(Play());

    protected sealed override void OnUpdate() => Step();

    protected sealed override void OnDisabled() => Hands.LetGo();
}
