/*
 * Covers the loading step that posts user, country and language to a custom settings server and
 * merges the returned config. LoopbackServer plays the server, and its address reaches the step
 * through the fetched remote configuration. The cases cover a good reply, replies that must be
 * rejected, a server that never answers and conditions under which the step is skipped.
 */
using DeviZerod.Scripts.Requests;
using Tarvolo.PlatformServices;
using TS;

namespace Tarvolo.Tests;

public sealed class SettingsServerTests : ServiceLayerTest
{
    /// <summary>
    /// The number sent as extra and the clash on push_interval are deliberate: one checks
    /// conversion to a string, the other precedence over a fetched value.
    /// </summary>
    private const string GoodReply = """{"msg":"ok","config":{"share_link":"server","push_interval":"7","extra":3}}""";

    /// <summary>
    /// Factories, so a server starts when its case runs. Several cases isolate one fault: "status
    /// 500" and "cut short" carry the good reply, which leaves the status or the missing bytes as
    /// the reason to reject it, and "not ok" has a usable config under a wrong msg.
    /// </summary>
    private static readonly Dictionary<string, Func<LoopbackServer>> BadServers = new()
    {
        ["down"] = LoopbackServer.Down,
        ["endless"] = LoopbackServer.Endless,
        ["status 500"] = () => LoopbackServer.Replying(GoodReply, status: 500),
        ["not HTTP"] = () => LoopbackServer.Sending("\0\u0001 nonsense\r\n\r\n"),
        ["cut short"] = () => LoopbackServer.Sending("HTTP/1.1 200 OK\r\nContent-Length: 999\r\n\r\n" + GoodReply),
        ["redirect to a file"] = () => LoopbackServer.Sending("HTTP/1.0 302 X\r\nLocation: file:///etc/hosts\r\n\r\n"),
        ["redirect to nowhere"] = () => LoopbackServer.Sending("HTTP/1.0 302 X\r\nLocation: //\r\n\r\n"),
        ["not JSON"] = () => LoopbackServer.Replying("<html>"),
        ["too deep"] = () => LoopbackServer.Replying("{\"msg\":" + new string('[', 100_000)),
        ["not ok"] = () => LoopbackServer.Replying("""{"msg":"no","config":{"share_link":"server"}}"""),
        ["no config"] = () => LoopbackServer.Replying("""{"msg":"ok"}"""),
        ["config no object"] = () => LoopbackServer.Replying("""{"msg":"ok","config":[1]}"""),
    };

    public static TheoryData<string> BadServerNames => [.. BadServers.Keys];

    [Fact]
    public void A_good_reply_replaces_defaults_but_not_fetched_values()
    {
        using var server = LoopbackServer.Replying(GoodReply);

        Load(new { custom_settings_server_address = server.Url, country_code = "Cô\"te\\", push_interval = 9 });

        Assert.Equal("POST /settings HTTP/1.1", server.Head[0]);
        Assert.Contains("Content-Type: application/json", server.Head);
        // The country holds an accent, a quote and a backslash, so this fails if the request is
        // not escaped as JSON or not sent as UTF-8.
        Assert.Equal($$"""{"user_id":"{{DataManager.UserID}}","country":"Cô\"te\\","language":"en"}""", server.Body);
        // The server fills share_link and extra, but its "7" for push_interval loses to the
        // fetched 9.
        Assert.Equal(["server", "9", "3"], new[] { "share_link", "push_interval", "extra" }.Select(RCManager.GetString));
        Assert.Contains("share_link", Platform.Preferences.GetString(RCManager.LastCustomConfigStringDataKey));
        Assert.Empty(Scenes.All<CustomSettingsRequest>());
    }

    [Theory]
    [MemberData(nameof(BadServerNames))]
    public void A_bad_server_ends_the_step_as_failed_and_changes_nothing(string kind)
    {
        using var server = BadServers[kind]();

        Load(new { custom_settings_server_address = server.Url });

        ExpectError($"{server.Url} Code: ");
        // The remote configuration still counts as fetched; a bad custom server fails its own step
        // and not the whole fetch.
        Assert.Equal((true, false), (RCManager.IsFetched, RCManager.IsCustomServerFetchedCorrectly));
        Assert.Equal("", RCManager.GetString("share_link"));
        Assert.False(Platform.Preferences.HasKey(RCManager.LastCustomConfigStringDataKey));
        Assert.Empty(Scenes.All<CustomSettingsRequest>());
    }

    [Fact]
    public void A_hanging_server_holds_loading_no_longer_than_its_limit()
    {
        using var server = LoopbackServer.Hanging();
        File.WriteAllText(PathOf("remote-config.json"), $$"""{"custom_settings_server_address":"{{server.Url}}"}""");
        Launch();
        TSSettings.Instance.splashDelay = -2f;

        FinishLoading();

        // Unlike with a server that fails outright, the fetch is still unfinished when loading
        // gives up waiting and goes on.
        Assert.False(RCManager.IsFetched);
        Assert.InRange(Time.Now, 1f, 1.2f);
    }

    [Fact]
    public void A_call_that_outlasts_its_time_out_is_answered_as_failed()
    {
        using var server = LoopbackServer.Hanging();
        HttpReply? reply = null;

        Platform.Http.Send(HttpCall.Get(server.Url) with { Timeout = TimeSpan.FromSeconds(0.1) }, answer => reply = answer);
        Seconds(20f);

        // Had the timeout not produced an answer, reply would still be null and this line would
        // throw.
        Assert.False(reply!.IsOk);
    }

    /// <summary>
    /// Row one has an address that is too short and no recent request; row two has a full address
    /// but a last request too close to the current time.
    /// </summary>
    [Theory]
    [InlineData("http", 0)]
    [InlineData("http://127.0.0.1:1/", 1893499200)]
    public void The_step_is_skipped_for_a_short_address_or_within_a_second_of_the_last_request(string address, int lastRequest)
    {
        Platform.Preferences.SetInt(RCManager.LastCustomConfigRequestTimeKey, lastRequest);
        Load(new { custom_settings_server_address = address });
        Assert.True(RCManager.IsFetched);
    }
}
