/*
 * Holds a colour as floats and converts it from and to hex notation, and to Skia's byte colours.
 * Multiplying does not clamp, so channels may leave 0..1 until ToByte brings them back for output.
 * Darker and Lighter both go through Lerp, towards a target that is first given this colour's
 * alpha, so that only red, green and blue change.
 */
using System.Globalization;

namespace Tarvolo.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A shadow falls towards violet rather than black, which keeps it lively.</summary>
    private static readonly Color ShadeTarget = Hex(0x2A1450);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Eight digits carry alpha in the lowest byte: "#FF000080" is red with an alpha of 128 /
        // 255, about 0.5.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darker(float amount = 0.27f) => Lerp(this, ShadeTarget.WithAlpha(A), amount);

    public Color Lighter(float amount = 0.45f) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>As "#RRGGBB".</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts the fraction off, so adding a half rounds to the nearest byte: 0.5 gives 127.5
    /// + 0.5 = 128, and 1 still gives 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
