namespace Tarvolo.Games.Disco;

/// <summary>What lies over what. The dancers sort themselves by height around 0.</summary>
internal static class DiscoOrder
{
    public const int Crowd = -1000, Frame = -900, Tiles = -800, FloorLight = -700, Lamps = -600, Stars = -400, Shadows = -200;
    public const int Rewards = 500;
}
