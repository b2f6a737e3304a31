using Newtonsoft.Json;

namespace TS;

/// <summary>The default event filters, each the JSON of a <see cref="Wrapper{T}"/>.</summary>
public sealed class AnalyticSettings
{
    private const string EmptyList = """{"Items":[]}""";

    [JsonProperty("_blackList")]
    public string BlackList { get; init; } = EmptyList;

    [JsonProperty("_whiteList")]
    public string WhiteList { get; init; } = EmptyList;
}
