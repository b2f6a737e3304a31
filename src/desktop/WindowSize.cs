/*
 * Holds a width and height, reads them from the --size option and shrinks them to fit a monitor.
 * The option's value is null when it is not given, and GameWindow then chooses a size from
 * Standard's shape.
 */
using System.CommandLine;

namespace Tarvolo.Desktop;

internal readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Standard { get; } = new(540, 960);

    public static Option<WindowSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            // Needs exactly two parts around a small x: "540" and "540x960x2" both fail, as does
            // "0x960".
            if (result.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
                return new WindowSize(w, h);
            result.AddError($"--size takes a width and a height from 1 to {LongestSide}, such as 540x960.");
            return null;
        },
    };

    /// <summary>This size, or, if it is larger than the room, the largest of the same shape that fits it.</summary>
    public WindowSize Within(int roomWidth, int roomHeight)
    {
        // The tighter side decides: 1080x1920 in a room of 1000x960 gives 0.93 and 0.5, so the
        // result is 540x960. Fractions are cut off, and a very thin shape keeps at least one
        // pixel.
        var scale = MathF.Min((float)roomWidth / Width, (float)roomHeight / Height);
        return scale >= 1f ? this : new WindowSize(Math.Max((int)(Width * scale), 1), Math.Max((int)(Height * scale), 1));
    }

    private static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= LongestSide ? side : null;
}
