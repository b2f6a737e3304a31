namespace Tarvolo.UI;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x23213A);
    public static readonly Color Indigo = Color.Hex(0x2E2A66);
    public static readonly Color Violet = Color.Hex(0x4A3F9F);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Blue = Color.Hex(0x2F9BFF);
    public static readonly Color Green = Color.Hex(0x35C96B);
    public static readonly Color Yellow = Color.Hex(0xFFC531);
    public static readonly Color Shadow = Ink.WithAlpha(0.25f);

    /// <summary>Text that lies on art: outlined in ink, with a lip.</summary>
    public static TextStyle Outlined(float size, Color? color = null) =>
        new(size, color ?? Color.White) { OutlineColor = Ink, Outline = 0.11f, Drop = 0.07f };
}
