namespace Tarvolo.Games.Disco;

/// <summary>The colours of the dancers and their tiles, and of the light in the middle of those tiles.</summary>
internal sealed class DiscoDancersColorSO
{
    public ColorByTypePair[] ColorByTypePairs { get; private set; } = [];
    public ColorByTypePair[] ColorByTypePairsRadialTileGradient { get; private set; } = [];
    public Color DefaultColor { get; private set; } = Color.White;

    public static DiscoDancersColorSO Load() => SettingsJson.ReadAsset("disco-colors", new DiscoDancersColorSO());

    public Color GetColorByType(ColorType type) => Find(ColorByTypePairs, type);

    public Color GetColorByTypeRadialTileGradient(ColorType type) => Find(ColorByTypePairsRadialTileGradient, type);

    private Color Find(ColorByTypePair[] pairs, ColorType type)
    {
        foreach (var pair in pairs)
        {
            if (pair.ColorType == type)
                return pair.Color;
        }
        return DefaultColor;
    }
}
