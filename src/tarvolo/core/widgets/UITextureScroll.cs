namespace Core.UI.Widgets;

/// <summary>Slides the pattern of a tiled sprite, in tiles per second.</summary>
public sealed class UITextureScroll(Sprite image, Vector2 speed) : Component
{
    protected override void OnUpdate() => image.TileOffset += speed * Time.Delta;
}
