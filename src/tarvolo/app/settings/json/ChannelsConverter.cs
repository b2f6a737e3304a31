using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.Configuration;

/// <summary>
/// A value made of a few numbers, written as an object with a member for each. It is read from such an object, in which
/// members may be left out, or from an array of all of them.
/// </summary>
internal abstract class ChannelsConverter<T>(params string[] names) : JsonConverter<T> where T : struct
{
    public override void WriteJson(JsonWriter writer, T value, JsonSerializer serializer) =>
        serializer.Serialize(writer, names.Zip(Split(value)).ToDictionary());

    public override T ReadJson(JsonReader reader, Type type, T existing, bool hasExisting, JsonSerializer serializer) =>
        JToken.Load(reader) switch
        {
            JArray numbers when numbers.Count == names.Length => Join([.. numbers.Select(ToNumber)]),
            JObject members => Merge(members, hasExisting ? existing : Blank, serializer),
            JValue { Value: string text } when Parse(text) is { } parsed => parsed,
            _ => throw new JsonSerializationException($"'{reader.Path}' is not a {typeof(T).Name}."),
        };

    protected virtual T Blank => default;

    protected abstract float[] Split(T value);

    protected abstract T Join(float[] channels);

    protected virtual T? Parse(string text) => null;

    private static float ToNumber(JToken token) =>
        token.Type is JTokenType.Float or JTokenType.Integer
            ? (float)token
            : throw new JsonSerializationException($"'{token}' is not a number.");

    private T Merge(JObject members, T existing, JsonSerializer serializer)
    {
        var channels = Split(existing);
        foreach (var member in members.Properties())
        {
            var index = Array.IndexOf(names, member.Name.ToLowerInvariant());
            if (index >= 0)
                channels[index] = ToNumber(member.Value);
            else if (serializer.MissingMemberHandling == MissingMemberHandling.Error)
                throw new JsonSerializationException($"A {typeof(T).Name} has no member '{member.Name}'.");
        }
        return Join(channels);
    }
}
