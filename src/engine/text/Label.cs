namespace Tarvolo.Engine;

/// <summary>
/// A text that wraps and shrinks to its node's box; a side of 0 sets no limit. It understands
/// <c>&lt;color=#RRGGBB&gt;</c> tags.
/// </summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    private TextLayout? _layout;
    private Picture? _picture;
    private (string Text, TextStyle Style, Vector2 Box) _laidOutFor;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The colour of the letters. A change lays the text out anew: to animate a colour, use the tint.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The room that the text takes, in the node's units.</summary>
    public Vector2 TextSize => Layout.Size * Layout.Scale;

    /// <summary>The height of an em after shrinking, in the node's units.</summary>
    public float FittedSize => Fonts.Em * Layout.Scale;

    internal string ShownText => Layout.Shown;

    private TextLayout Layout
    {
        get
        {
            if (_layout is not null && _laidOutFor == (Text, Style, Node.Size))
                return _layout;
            ReleasePicture();
            _laidOutFor = (Text, Style, Node.Size);
            return _layout = new TextLayout(Text, Style, Node.Size);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var layout = Layout;
        _picture ??= layout.Record();
        var slack = (Node.Size - layout.Size * layout.Scale) / 2f;
        var x = Style.Align switch { TextAlign.Left => -slack.X, TextAlign.Right => slack.X, _ => 0f };
        var shift = Matrix3x2.CreateTranslation(x, Style.FromTop ? slack.Y : 0f);
        painter.Image(_picture, _picture.Size * layout.Scale, shift, Color.White, isText: true);
    }

    protected override void OnDestroyed() => ReleasePicture();

    private void ReleasePicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
