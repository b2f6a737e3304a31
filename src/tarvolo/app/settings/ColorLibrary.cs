/*
 * Looks colours up by type or by player number. The pairs are turned into a dictionary at the
 * first lookup, and a type without a pair gets DefaultColor.
 */
namespace Tarvolo.Configuration;

/// <summary>The seats' colours.</summary>
public sealed class ColorLibrary
{
    private Dictionary<ColorType, Color>? _colors;

    public ColorByTypePair[] ColorByTypePairs { get; private set; } = [];
    public Color DefaultColor { get; private set; } = Color.White;

    public static ColorLibrary Load() => SettingsJson.ReadAsset("colors", new ColorLibrary());

    /// <summary>
    /// Throws if two pairs share a type. The dictionary is a snapshot, so call this again after the
    /// pairs change.
    /// </summary>
    public void Init() => _colors = ColorByTypePairs.ToDictionary(pair => pair.ColorType, pair => pair.Color);

    public Color GetColorByType(ColorType type)
    {
        if (_colors is null)
            Init();
        return _colors!.GetValueOrDefault(type, DefaultColor);
    }

    /// <summary>Players count from 1.</summary>
    public Color GetPlayerColor(int playerId) => GetColorByType(ColorType.Player1 + (playerId - 1));
}
