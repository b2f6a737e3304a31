namespace Tarvolo.UI.Kit;

/// <summary>Keeps an icon just before a centred text, however long its translation is.</summary>
internal sealed class CaptionIcon(Label label, float width) : Component
{
    /// <summary>The icon and its gap, in icon widths.</summary>
    public const float Room = 1.15f;

    protected override void OnLateUpdate() => Node.At(-label.TextSize.X / 2f - width * (Room - 0.5f), 0f);
}
