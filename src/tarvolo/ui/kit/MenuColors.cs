namespace Tarvolo.UI.Kit;

/// <summary>The menus' colours beyond the <see cref="Palette"/>.</summary>
public static class MenuColors
{
    /// <summary>Every button but a screen's main action, which is orange.</summary>
    public static readonly Color Button = Color.Hex(0x7C6BF2);

    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Disabled = Color.Hex(0xC9C0C4);

    /// <summary>Quiet text on the backdrop.</summary>
    public static readonly Color Lilac = Color.Hex(0xD5CEFF);

    /// <summary>A hollow in the backdrop.</summary>
    public static readonly Color Well = Color.Hex(0x221E52);

    /// <summary>A hollow in a card.</summary>
    public static readonly Color Sand = Color.Hex(0xF0DFC0);

    public static readonly Color CardLip = Color.Hex(0xDFC59C);

    /// <summary>Dims what lies under a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x14122E, 0.78f);
}
