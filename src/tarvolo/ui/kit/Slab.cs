namespace Tarvolo.UI.Kit;

/// <summary>The toy block of cards and buttons: a face on a thick lip, in an ink outline, over its shadow.</summary>
public sealed class Slab(Color color, float radius) : Visual
{
    public const float Outline = 6f;

    private const float Overlap = 4f;
    private const float GlossInset = 9f;
    private const float GlossShare = 0.46f;

    private static readonly Vector2 ShadowOffset = new(6f, -11f);
    private static readonly Color Shadow = Color.Hex(0x14122E, 0.26f);
    private static readonly Color Gloss = Color.White.WithAlpha(0.17f);

    public Color Color { get; set; } = color;

    /// <summary>A shade of the face unless set.</summary>
    public Color? LipColor { get; set; }

    public float Lip { get; init; } = 16f;
    public bool IsGlossy { get; init; }

    /// <summary>How far the face is pushed down into the lip.</summary>
    public float Sink { get; set; }

    /// <summary>The height of the face's middle above the node's.</summary>
    public float FaceHeight => Lip / 2f - Sink;

    protected override void Draw(Painter painter)
    {
        var whole = new Rect(-Node.Size / 2f, Node.Size / 2f - new Vector2(0f, Sink));
        var body = whole.Grown(-Outline);
        var face = body with { Min = body.Min + new Vector2(0f, Lip - Sink) };
        var shift = ShadowOffset * (1f - Sink / Lip);
        var corner = MathF.Min(radius - Outline, MathF.Min(face.Extents.X, face.Extents.Y));

        // Only the rims of the lower layers show, so only those are drawn.
        DrawRim(
            painter, new Rect(whole.Min + shift, whole.Max + shift), corner + Outline, Shadow, ShadowOffset.Length() + Overlap);
        DrawRim(painter, whole, corner + Outline, Palette.Ink, Outline + Overlap);
        DrawRim(painter, body, corner, LipColor ?? Color.Darker(), Lip + Overlap);
        painter.Box(face, corner, Color);
        if (IsGlossy)
            DrawGloss(painter, face.Grown(-GlossInset), corner - GlossInset);
    }

    private static void DrawRim(Painter painter, Rect box, float corner, Color color, float width) =>
        painter.Box(box.Grown(-width / 2f), MathF.Max(0f, corner - width / 2f), color, stroke: width);

    private static void DrawGloss(Painter painter, Rect room, float corner)
    {
        // A thin band has tighter corners than the face, so it is narrowed to stay inside them.
        var height = room.Size.Y * GlossShare;
        var narrowing = MathF.Max(0f, corner - height / 2f) * 0.55f;
        var band = new Rect(new Vector2(room.Min.X + narrowing, room.Max.Y - height), room.Max - new Vector2(narrowing, 0f));
        painter.Box(band, corner, Gloss);
    }
}
