namespace Tarvolo.Engine;

/// <summary>One sounding of a layer. Times are seconds; the pan runs from -1, left, to 1.</summary>
internal readonly record struct Note(Layer Layer, float Start, float Frequency, float Length, float Gain, float Pan);
