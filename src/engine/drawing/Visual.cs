namespace Tarvolo.Engine;

/// <summary>A component that draws. Those of one node draw in the order of attachment.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies every colour drawn. Cheap to animate.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The tint's alpha.</summary>
    public float Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>Adds light to what lies beneath instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Draws in the node's own space. Never called without a picture to make, so it must not change the game.</summary>
    protected abstract void Draw(Painter painter);

    internal void DrawWith(Painter painter) => Draw(painter);
}
