namespace Tarvolo.Engine;

/// <summary>A set of collider layers. Look a name up once and keep the result.</summary>
public readonly record struct Layers
{
    private const int MostLayers = 31;

    private static readonly List<string> Names = [nameof(Default)];

    private Layers(int bits) => Bits = bits;

    public static Layers None => default;
    public static Layers Default => new(1);
    public static Layers All => new(int.MaxValue);

    internal int Bits { get; }

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public static Layers operator ~(Layers layers) => new(All.Bits & ~layers.Bits);

    /// <summary>The layer of this name, which exists from its first mention.</summary>
    public static Layers Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < MostLayers ? name : throw new InvalidOperationException($"No layer is left for '{name}'"));
        return new Layers(1 << Names.IndexOf(name));
    }

    public bool Intersects(Layers other) => (Bits & other.Bits) != 0;
}
