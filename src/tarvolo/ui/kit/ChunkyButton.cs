namespace Tarvolo.UI.Kit;

/// <summary>A button on a <see cref="Slab"/>: lit under the mouse, sunk when pressed and grey when it is off.</summary>
public sealed class ChunkyButton(Slab slab, Action? command) : SpringButton(command)
{
    private const float SinkShare = 0.75f;
    private const float SinkSharpness = 45f;
    private const float HoverLight = 0.13f;
    private const float DisabledOpacity = 0.4f;

    /// <summary>The parent of the caption and the icon; it sinks with the slab's face.</summary>
    public required Node Face { get; init; }

    public Color Color { get; set; } = slab.Color;

    /// <summary>Whether it turns grey while it is not interactable.</summary>
    public bool Greys { get; set; } = true;

    protected override void OnAnimate()
    {
        base.OnAnimate();
        var sink = IsPressed && Interactable ? slab.Lip * SinkShare : 0f;
        slab.Sink = float.Lerp(slab.Sink, sink, Maths.Approach(SinkSharpness, Time.UnscaledDelta));
        Face.At(0f, slab.FaceHeight);

        var isGrey = Greys && !Interactable;
        var isLit = IsHovered && Interactable && slab.IsGlossy;
        slab.Color = isGrey ? MenuColors.Disabled : isLit ? Color.Lighter(HoverLight) : Color;
        Face.Opacity = isGrey ? DisabledOpacity : 1f;
    }
}
