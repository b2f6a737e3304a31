using System.Text;
using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>The system's heavy, rounded faces, chosen glyph by glyph.</summary>
public static class Fonts
{
    /// <summary>Text is laid out at this size and scaled from there.</summary>
    internal const float Em = 64f;

    private static readonly string[] Preferred =
    [
        "M PLUS 1", "NanumSquareRound", "Arial Rounded MT Bold", "Segoe UI", "Hiragino Maru Gothic ProN", "Apple SD Gothic Neo",
        "Yu Gothic UI", "Malgun Gothic", "Noto Sans", "DejaVu Sans",
    ];

    private static readonly SKFontStyle Heavy =
        new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private static readonly Dictionary<Rune, Glyph> Glyphs = [];
    private static readonly Lazy<List<SKFont>> Faces = new(FindFaces);

    /// <summary>Whether one of the preferred faces has the character.</summary>
    public static bool Covers(Rune character) => Faces.Value.Exists(face => face.ContainsGlyph(character.Value));

    internal static Glyph GlyphOf(Rune character)
    {
        if (Glyphs.TryGetValue(character, out var known))
            return known;
        var font = Faces.Value.Find(face => face.ContainsGlyph(character.Value))
            ?? Open(SKFontManager.Default.MatchCharacter(null, Heavy, null, character.Value) ?? SKTypeface.Default);
        var id = font.GetGlyph(character.Value);

        // Outlines are stroked a little to round their corners; a lighter face gets more, to match the others' weight.
        var fattening = Em * (font.Typeface.FontWeight >= Heavy.Weight ? 0.025f : 0.06f);
        return Glyphs[character] = new Glyph(font.GetGlyphPath(id), font.MeasureText([id]) + fattening * 0.6f, fattening);
    }

    private static List<SKFont> FindFaces() =>
    [
        .. Preferred
            .Select(family => SKFontManager.Default.MatchFamily(family, Heavy))
            .Where(face => face is not null && Preferred.Any(face.FamilyName.StartsWith))
            .Select(Open),
    ];

    private static SKFont Open(SKTypeface face) =>
        new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    internal sealed record Glyph(SKPath? Outline, float Advance, float Fattening);
}
