/*
 * Creates the stands' node with its crowd and fills it row by row, giving each fan a position, one
 * of two alternating sprites, a random paint and its own sway.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>The front rows of the two stands.</summary>
internal static class Stands
{
    private const int FansInRow = 13;
    private const float FanWidth = 2.1f;
    private const float Gap = 1.85f;

    private static readonly float[] Rows = [10.35f, -10.45f];
    private static readonly Color[] Paints = [Color.Hex(0x6D58BE), Color.Hex(0x8C4FA8), Color.Hex(0x4A68A8)];

    public static Crowd Build(Scene scene)
    {
        var crowd = scene.Add("Stands").Ordered(BrickBreakerArena.FloorOrder).Attach(new Crowd(FanWidth));
        foreach (var y in Rows)
        {
            for (var place = 0; place < FansInRow; place++)
            {
                var look = new Sprite($"brick-breaker/fan-{place % 2 + 1}", Paints[Rng.Decor.Range(0, Paints.Length)]);
                // Integer division makes the middle index 6, so places 0 to 12 run from x = -11.1
                // to 11.1 around zero. An even number of fans would sit off centre.
                crowd.AddFan(new Vector2((place - FansInRow / 2) * Gap, y + Rng.Decor.Range(-0.1f, 0.1f)), look)
                    .Swaying(6f, Rng.Decor.Range(1.1f, 1.8f));
            }
        }
        return crowd;
    }
}
