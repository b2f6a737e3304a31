/*
 * Posts the user's id, country and language as JSON and keeps the configuration from the reply as
 * text. Fill must come before Send, which RequestPostBase otherwise refuses. UnpackData runs
 * before the success reactions, so they can read ConfigStringData.
 */
using DeviZerod.Scripts.Requests.Base;
using Newtonsoft.Json;

namespace DeviZerod.Scripts.Requests;

/// <summary>Asks the settings server for this user's configuration.</summary>
public sealed class CustomSettingsRequest : RequestPostBase
{
    private string _url = "";
    private string _userId = "";
    private string _country = "";
    private string _language = "";

    /// <summary>The text of a JSON object; null until a good reply has come.</summary>
    public string? ConfigStringData { get; private set; }

    protected override string URL => "";

    public void Fill(string url, string userId, string country, string language)
    {
        (_url, _userId, _country, _language) = (url, userId, country, language);
        FormFilled = true;
    }

    /// <summary>
    /// Replaces the form post of the base class: the address given to Fill is used whole, without
    /// ServerAddress.
    /// </summary>
    protected override HttpCall GetRequest() =>
        HttpCall.PostJson(_url, JsonConvert.SerializeObject(new { user_id = _userId, country = _country, language = _language }));

    protected override void UnpackData()
    {
        var reply = JsonText.ParsePairs(RequestResult);
        // RequestBase catches this exception and runs the error reactions instead.
        if (reply.GetValueOrDefault("msg") != "ok" || !reply.TryGetValue("config", out var config))
            throw new JsonException("The reply is not \"ok\" or has no \"config\".");
        ConfigStringData = JsonText.ParseObject(config).ToString(Formatting.None);
    }
}
