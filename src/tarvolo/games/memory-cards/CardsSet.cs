using static Tarvolo.Games.MemoryCards.MemoryCardSettings;

namespace Tarvolo.Games.MemoryCards;

/// <summary>A board: rows of cards, as large as its node's box allows.</summary>
internal sealed class CardsSet : Component
{
    private const float Gap = 0.07f;

    /// <summary>Spare room widens the gaps only so far, or the cards would stop looking like one board.</summary>
    private const float WidestPitch = 1.2f;

    private const float DealSeconds = 0.45f;

    /// <summary>Row by row, from the top left.</summary>
    public MemoryCard[] Cards { get; private set; } = [];

    public void Lay(FieldSize size)
    {
        var grid = GridOf(size);
        var room = Node.Size / grid.ToVector();
        var scale = (1f - Gap) * MathF.Min(room.X / MemoryCard.Size.X, room.Y / MemoryCard.Size.Y);
        var pitch = Vector2.Min(room, MemoryCard.Size * scale * WidestPitch) * new Vector2(1f, -1f);
        var middle = (grid.ToVector() - Vector2.One) / 2f;

        Cards = new MemoryCard[grid.X * grid.Y];
        for (var i = 0; i < Cards.Length; i++)
        {
            var place = (new Vector2(i % grid.X, i / grid.X) - middle) * pitch;
            Cards[i] = MemoryCard.Build(Node.Add($"Card{i}").At(place).Scaled(scale));
            Cards[i].Look.SlideIn(from: Node.Position, delay: DealSeconds * i / Cards.Length);
        }
    }

    private static GridPoint GridOf(FieldSize size) => size switch
    {
        FieldSize._3x4 => new(3, 4),
        FieldSize._4x4 => new(4, 4),
        FieldSize._4x5 => new(4, 5),
        FieldSize._5x6 => new(5, 6),
        FieldSize._5x8 => new(5, 8),
        FieldSize._6x6 => new(6, 6),
        FieldSize._6x7 => new(6, 7),
        FieldSize._6x8 => new(6, 8),
        _ => new(4, 6),
    };
}
