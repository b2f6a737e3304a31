namespace Tarvolo.UI.Controls;

public sealed class VirtualJoystickV2VisualConfig
{
    public float InactiveAlpha { get; init; } = 0.5f;
    public float ActiveAlpha { get; init; } = 1f;
    public Node? RootCanvasGroup { get; init; }
    public required Node Grip { get; init; }

    /// <summary>The ring; its middle is the stick's.</summary>
    public required Node Background { get; init; }

    /// <summary>Shows the ring only while the stick is touched.</summary>
    public bool AutoHideBackground { get; init; }

    public Node? PlayerIcon { get; init; }
    public Node? BotIcon { get; init; }
}
