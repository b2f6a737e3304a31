namespace Tarvolo.UI.Kit;

/// <summary>The menus' kinds of text, in canvas units.</summary>
public static class TextStyles
{
    /// <summary>A screen's title.</summary>
    public static readonly TextStyle Title = Palette.Outlined(88f);

    public static readonly TextStyle Button = Palette.Outlined(60f);

    /// <summary>A title on a card.</summary>
    public static readonly TextStyle Heading = new(60f, Palette.Ink);

    /// <summary>Sentences on a card.</summary>
    public static readonly TextStyle Body = new(42f, Color.Hex(0x4D4770)) { Wraps = true };

    /// <summary>Quiet text on the backdrop.</summary>
    public static readonly TextStyle Caption = new(44f, MenuColors.Lilac) { Wraps = true };

    /// <summary>The stage's 32 units fill the height of the canvas, whose least text size this keeps.</summary>
    private const float LeastOnStage = TextStyle.LeastOnCanvas * 32f / 1920f;

    /// <summary>The style for a text on a minigame's stage, in its units.</summary>
    public static TextStyle OnStage(this TextStyle style) => style with { Least = LeastOnStage };
}
