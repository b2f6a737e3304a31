using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>Reads JSON from outside strictly and literally. Whatever does not fit raises a <see cref="JsonException"/>.</summary>
public static class JsonText
{
    public static JObject ParseObject(string text) => ParseObject(new StringReader(text));

    /// <summary>Reads as it goes, so that a large file is never held whole as one text.</summary>
    public static JObject ParseObject(TextReader text)
    {
        // Left alone, the reader would rewrite any text that looks like a date.
        using var reader = new JsonTextReader(text) { DateParseHandling = DateParseHandling.None };
        var parsed = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("Unexpected text after the object.") : parsed;
    }

    /// <summary>An object's members as texts.</summary>
    public static Dictionary<string, string> ParsePairs(string text) => PairsOf(ParseObject(text));

    public static Dictionary<string, string> ParsePairs(TextReader text) => PairsOf(ParseObject(text));

    private static Dictionary<string, string> PairsOf(JObject parsed) =>
        parsed.Properties().ToDictionary(member => member.Name, member => TextOf(member.Value));

    /// <summary>A string as it is, any other value as its JSON text.</summary>
    public static string TextOf(JToken value) =>
        value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);
}
