/*
 * Lists the four seats in order of player id. Of relies on that order, so Of(3) reads index 2, the
 * green seat, and an id outside 1 to 4 throws.
 */
namespace Tarvolo.UI;

public static class Seats
{
    public const int Count = 4;

    public static IReadOnlyList<Seat> All { get; } =
    [
        new(1, Palette.Red, new Vector2(1f, -1f), [Key.Up, Key.Left, Key.Down, Key.Right]),
        new(2, Palette.Blue, new Vector2(-1f, 1f), [Key.W, Key.A, Key.S, Key.D]),
        new(3, Palette.Green, new Vector2(1f, 1f), [Key.I, Key.J, Key.K, Key.L]),
        new(4, Palette.Yellow, new Vector2(-1f, -1f), [Key.T, Key.F, Key.G, Key.H]),
    ];

    /// <summary>
    /// Must stay below All, since static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Color> Colors { get; } = [.. All.Select(seat => seat.Color)];

    public static Seat Of(int playerId) => All[playerId - 1];
}
