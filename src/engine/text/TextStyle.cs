namespace Tarvolo.Engine;

/// <summary>How a text looks. The size is the height of an em in the node's units; outline and drop are shares of it.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The least size that still reads in the smallest window, for text on a canvas.</summary>
    public const float LeastOnCanvas = 28f;

    public TextAlign Align { get; init; }

    /// <summary>Starts at the top of the box rather than lying in its middle.</summary>
    public bool FromTop { get; init; }

    /// <summary>Breaks lines at the width of the box before it resorts to shrinking.</summary>
    public bool Wraps { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
    public float Outline { get; init; }

    /// <summary>Repeats the outline this far below, which gives the letters a lip.</summary>
    public float Drop { get; init; }

    public float LineSpacing { get; init; } = 1.22f;

    /// <summary>Shrinking stops at this size, and a text that still does not fit is cut with an ellipsis.</summary>
    public float Least { get; init; } = LeastOnCanvas;
}
