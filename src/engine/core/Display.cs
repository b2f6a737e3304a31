namespace Tarvolo.Engine;

/// <summary>
/// The portrait view that the game sees as its screen, in pixels from the bottom left. A window of another
/// shape shows it centred.
/// </summary>
public static class Display
{
    public const float NarrowestAspect = 0.416f;
    public const float WidestAspect = 0.75f;

    public static Vector2 WindowSize { get; private set; }
    public static Vector2 Size { get; private set; }
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;
    public static Rect SafeArea => new(Vector2.Zero, Size);
    public static float Dpi { get; set; } = 96f;

    /// <summary>The gap between the window's corner and the view's.</summary>
    public static Vector2 Margin { get; private set; }

    /// <summary>Turns a window pixel, counted from the top left, into a screen point.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => new(pixel.X - Margin.X, Height - (pixel.Y - Margin.Y));

    public static void Resize(int windowWidth, int windowHeight)
    {
        WindowSize = Vector2.Max(new Vector2(windowWidth, windowHeight), Vector2.One);
        var fitted = new Vector2(
            MathF.Min(WindowSize.X, MathF.Ceiling(WindowSize.Y * WidestAspect)),
            MathF.Min(WindowSize.Y, MathF.Ceiling(WindowSize.X / NarrowestAspect)));
        Margin = Vector2.Truncate((WindowSize - fitted) / 2f);
        if (fitted == Size)
            return;
        Size = fitted;
        Lifecycle.NotifyDisplayResized();
    }
}
