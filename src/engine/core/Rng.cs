namespace Tarvolo.Engine;

/// <summary>A seedable random source. Integer ranges exclude the upper bound, real ranges include it.</summary>
public sealed class Rng(int seed)
{
    private const int RealSteps = 1 << 24;

    private readonly Random _source = new(seed);

    /// <summary>For everything that can change the outcome of a game.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For particles and other decoration, which must not disturb <see cref="Rules"/>.</summary>
    public static Rng Decor { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public float Value => _source.Next(RealSteps + 1) / (float)RealSteps;

    public static void Seed(int seed)
    {
        // Neighbouring seeds of the library's generator start with related numbers, so spread them first.
        Rules = new Rng(Scramble(seed));
        Decor = new Rng(Scramble(~seed));
    }

    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A value between the vector's X and Y.</summary>
    public float Within(Vector2 range) => Range(range.X, range.Y);

    public bool Chance(float probability) => _source.NextDouble() < probability;

    public Vector2 Direction() => Vector2.FromAngle(Range(0f, 360f));

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private static int Scramble(int seed)
    {
        var bits = unchecked((uint)seed * 0x9E3779B1u + 0x7F4A7C15u);
        bits = unchecked((bits ^ (bits >> 15)) * 0x85EBCA6Bu);
        return (int)((bits ^ (bits >> 13)) >> 1);
    }
}
