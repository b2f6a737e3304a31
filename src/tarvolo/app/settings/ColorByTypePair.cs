/*
 * Ties one colour type to its colour, as an entry of ColorLibrary.
 */
namespace Tarvolo.Configuration;

public sealed class ColorByTypePair
{
    public ColorType ColorType;
    public Color Color;
}
