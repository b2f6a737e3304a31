/*
 * Describes one HTTP request as immutable data, with factories that encode JSON and form bodies as
 * UTF-8; WebHttp applies its limits and sends it.
 */
using System.Text;

namespace Tarvolo.PlatformServices;

public sealed record HttpCall(HttpMethod Method, string Url, byte[]? Body = null, string? ContentType = null)
{
    /// <summary>For the whole exchange, the reply's body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes; WebHttp answers a longer body with status 0.
    /// </summary>
    public int MaxReplyBytes { get; init; } = 4 << 20;

    public static HttpCall Get(string url) => new(HttpMethod.Get, url);

    public static HttpCall PostJson(string url, string json) =>
        new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(json), "application/json");

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        // Escaping keeps separators inside a value from splitting it: "a&b" becomes "a%26b".
        var form = string.Join('&',
            fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
        return new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(form), "application/x-www-form-urlencoded");
    }
}
