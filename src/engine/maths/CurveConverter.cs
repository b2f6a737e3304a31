/*
 * Converts a Curve to rows of numbers and back, one row for each key.
 */
using Newtonsoft.Json;

namespace Tarvolo.Engine;

internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override void WriteJson(JsonWriter writer, Curve? curve, JsonSerializer serializer) =>
        serializer.Serialize(writer, curve?.Keys.Select(ToRow));

    /// <summary>
    /// JSON null gives a null curve, but an empty list gives a curve without keys, which evaluates
    /// to 0.
    /// </summary>
    public override Curve? ReadJson(JsonReader reader, Type type, Curve? existing, bool hasExisting, JsonSerializer serializer) =>
        serializer.Deserialize<float?[]?[]>(reader) is { } rows ? new Curve([.. rows.Select(ToKey)]) : null;

    /// <summary>
    /// One tangent is enough to write all four entries, with null for the other, since the place in
    /// the row tells in from out.
    /// </summary>
    private static float?[] ToRow(CurveKey key) =>
        key is { InTangent: null, OutTangent: null }
            ? [key.Time, key.Value]
            : [key.Time, key.Value, key.InTangent, key.OutTangent];

    private static CurveKey ToKey(float?[]? row) => row switch
    {
        [{ } time, { } value] => new CurveKey(time, value),
        [{ } time, { } value, var inTangent, var outTangent] => new CurveKey(time, value, inTangent, outTangent),
        _ => throw new JsonSerializationException("A curve key is [time, value] or [time, value, inTangent, outTangent]."),
    };
}
