namespace Tarvolo.Engine;

/// <summary>Gets each translation of a <see cref="LocalizedText"/> before it is shown.</summary>
public interface ITextFormatter
{
    string? Format(string? text);
}
