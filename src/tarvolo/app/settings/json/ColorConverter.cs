/*
 * Maps a colour to four numbers in JSON; the names, Split and Join must keep the same order.
 */
namespace Tarvolo.Configuration;

/// <summary>Also reads "#RRGGBB" and "#RRGGBBAA".</summary>
internal sealed class ColorConverter() : ChannelsConverter<Color>("r", "g", "b", "a")
{
    /// <summary>
    /// Fills the members left out when there is no existing colour to merge into.
    /// </summary>
    protected override Color Blank => Color.Black;

    protected override float[] Split(Color value) => [value.R, value.G, value.B, value.A];

    protected override Color Join(float[] channels) => new(channels[0], channels[1], channels[2], channels[3]);

    protected override Color? Parse(string text) => Color.TryParse(text, out var color) ? color : null;
}
