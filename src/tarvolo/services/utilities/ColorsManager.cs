using System.Globalization;

namespace TS.Utilities;

public static class ColorsManager
{
    private const int HexDigits = 6;

    public static readonly Color DefaultBtnColor = Color.Hex(0x4BB4AD);
    public static readonly Color DefaultBgColor = Color.White;

    /// <summary>Reads the first six characters as RRGGBB.</summary>
    /// <exception cref="FormatException">There are fewer, or they are not hexadecimal.</exception>
    public static Color HexToColor(string hex) => hex.Length >= HexDigits
        ? Color.Hex(uint.Parse(hex.AsSpan(0, HexDigits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{hex}' is too short for a colour.");
}
