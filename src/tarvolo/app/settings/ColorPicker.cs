namespace Tarvolo.Configuration;

/// <summary>Tints a sprite, a trail or both with a colour of the library.</summary>
public sealed class ColorPicker(ColorType colorType = ColorType.None) : Component
{
    private ColorType _colorType = colorType;

    /// <summary>In the world or on a canvas.</summary>
    public Visual? Image { get; init; }

    public Trail? Trail { get; init; }

    /// <summary>Without this the image keeps its own alpha. A trail always does.</summary>
    public bool ReplaceAlpha { get; init; }

    public Color ColorForNone { get; init; } = Color.White;

    public void SetColorType(ColorType type)
    {
        _colorType = type;
        UpdateColor();
    }

    public void UpdateColor()
    {
        var color = _colorType == ColorType.None
            ? ColorForNone
            : DiContainer.Resolve<SettingsAssetFacade>().ColorLibrary.GetColorByType(_colorType);
        Image?.Tint = ReplaceAlpha ? color : color.WithAlpha(Image.Alpha);
        Trail?.Tint = color.WithAlpha(Trail.Alpha);
    }

    protected override void OnCreated() => UpdateColor();
}
