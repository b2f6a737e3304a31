namespace Tarvolo.Games.Shots;

public static class Toss
{
    private const int Sides = 100;
    private const int LastPositive = 50;

    /// <summary>1 or -1, the first 51 times in 100.</summary>
    public static float Sign() => Rng.Rules.Range(0, Sides) <= LastPositive ? 1f : -1f;
}
