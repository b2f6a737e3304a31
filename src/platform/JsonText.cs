using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>Reads JSON from outside strictly and literally. Whatever does not fit raises a <see cref="JsonException"/>.</summary>
public static class JsonText
{
    public static JObject ParseObject(string text)
    {
        // Left alone, the reader would rewrite any text that looks like a date.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var parsed = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("Unexpected text after the object.") : parsed;
    }

    /// <summary>An object's members as texts.</summary>
    public static Dictionary<string, string> ParsePairs(string text) =>
        ParseObject(text).Properties().ToDictionary(member => member.Name, member => TextOf(member.Value));

    /// <summary>A string as it is, any other value as its JSON text.</summary>
    public static string TextOf(JToken value) =>
        value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);
}
