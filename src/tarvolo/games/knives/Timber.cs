namespace Tarvolo.Games.Knives;

/// <summary>A kind of tree: its picture, and the colour of its chips.</summary>
internal sealed record Timber(string Art, Color Grain)
{
    public static readonly Timber Oak = new("knives/log-oak", Color.Hex(0xF2C584));
    public static readonly Timber Birch = new("knives/log-birch", Color.Hex(0xFBE6B8));
    public static readonly Timber Cedar = new("knives/log-cedar", Color.Hex(0xF0A877));
    public static readonly Timber Mossy = new("knives/log-mossy", Color.Hex(0xE2C08A));
    public static readonly Timber Painted = new("knives/log-painted", Color.Hex(0xF6D9A4));
}
