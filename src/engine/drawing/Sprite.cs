namespace Tarvolo.Engine;

/// <summary>
/// Shows a piece of <see cref="Engine.Art"/>, centred on its node: at <see cref="Width"/> if that is set, else fitted to the
/// node's box if it has one, else at its own size.
/// </summary>
public sealed class Sprite : Visual
{
    private const float PixelsPerWorldUnit = 100f;

    private Art? _art;

    public Sprite(string? art, Color? paint = null) => (Paint, Art) = (paint, art);

    /// <summary>The art's name; null shows nothing.</summary>
    public string? Art
    {
        get => _art?.Name;
        set => _art = value is null ? null : Engine.Art.Get(value, Paint);
    }

    /// <summary>The colour of the art's key colours. Each paint costs a parse: to animate a colour, use the tint.</summary>
    public Color? Paint
    {
        get;
        set
        {
            field = value;
            Art = Art;
        }
    }

    /// <summary>The width of the picture, or of one tile; the height follows.</summary>
    public float Width { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>Shifts the pattern of a tiled sprite, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    protected override void Draw(Painter painter)
    {
        if (_art is null)
            return;
        var box = Node.Size;
        var ownSize = _art.Size * (Width > 0f ? Width / _art.Size.X : painter.IsOnCanvas ? 1f : 1f / PixelsPerWorldUnit);
        if (Fit == SpriteFit.Tile)
            painter.Tiles(_art, Rect.Around(Vector2.Zero, box), ownSize, TileOffset);
        else
            painter.Image(_art, Vector2.Zero, Width > 0f || box == Vector2.Zero ? ownSize : Fitted(ownSize, box));
    }

    private Vector2 Fitted(Vector2 size, Vector2 box) => Fit switch
    {
        SpriteFit.Contain => size * MathF.Min(box.X / size.X, box.Y / size.Y),
        SpriteFit.Cover => size * MathF.Max(box.X / size.X, box.Y / size.Y),
        _ => box,
    };
}
