using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.Configuration;

/// <summary>Settings records as JSON: strict with our own files, tolerant of unknown members in remote texts.</summary>
public static class SettingsJson
{
    private static readonly JsonSerializerSettings Own = Options(isOwn: true);
    private static readonly JsonSerializerSettings Remote = Options(isOwn: false);

    /// <summary>Fills the record from <c>assets/settings/</c>; a broken file is logged as an error.</summary>
    public static T ReadAsset<T>(string name, T record) where T : class
    {
        var path = $"settings/{name}.json";
        try
        {
            if (Assets.ReadText(path) is { } text)
                JsonConvert.PopulateObject(text, record, Own);
        }
        catch (JsonException exception)
        {
            Assets.ReportBroken(path, exception);
        }
        return record;
    }

    public static string Write(object value) => JsonConvert.SerializeObject(value, Own);

    public static T Read<T>(string text) where T : class, new() => JsonConvert.DeserializeObject<T>(text, Own) ?? new T();

    public static T Copy<T>(T record) where T : class, new() => Read<T>(Write(record));

    /// <summary>Overwrites the members that the text names. A bad text throws and leaves the record half written.</summary>
    public static void Merge(string text, object record)
    {
        try
        {
            JsonConvert.PopulateObject(text, record, Remote);
        }
        catch (Exception exception)
            when (exception is InvalidCastException or OverflowException or ArgumentException or FormatException)
        {
            throw new JsonSerializationException(exception.Message, exception);
        }
    }

    /// <summary>Each member of a JSON object as an object of its own. Anything but one object throws.</summary>
    public static IReadOnlyList<(string Name, string Text)> Members(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var whole = JObject.Load(reader);
        if (reader.Read())
            throw new JsonReaderException($"Additional text after the object, path '{reader.Path}'.");
        return [.. whole.Properties().Select(member => (member.Name, new JObject(member).ToString(Formatting.None)))];
    }

    private static JsonSerializerSettings Options(bool isOwn) => new()
    {
        ContractResolver = new SettingsContracts(usePrivateSetters: isOwn),
        MissingMemberHandling = isOwn ? MissingMemberHandling.Error : MissingMemberHandling.Ignore,
        Converters = [new VectorConverter(), new ColorConverter()],
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        CheckAdditionalContent = true,
    };
}
