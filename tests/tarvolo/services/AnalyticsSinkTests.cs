/*
 * Checks how analytics events are filtered, converted and passed on to the cloud, to a second
 * service and, for ads, to attribution. Tests launch or load the service layer, send through the
 * static Sink, then read back what each service recorded as text of the form name {parameters}.
 * Counters, lifetime value and crash reports live in the data folder, so calling Load again acts
 * as the next run on the same device.
 */
using Firebase.Database;
using Newtonsoft.Json;
using Tarvolo.PlatformServices;
using static Ads.AdConfig;
using Sink = TS.AndroidIosFirebaseAnalyticsManager;

namespace Tarvolo.Tests;

public sealed class AnalyticsSinkTests : ServiceLayerTest
{
    private static readonly AdInfo Ad = new("unit", "house", "slot", "Home", "creative", Revenue: 0.002);

    [Fact]
    public void Early_events_reach_the_second_service_at_once_and_the_cloud_in_order_after_the_check()
    {
        Launch();
        var parameters = new Dictionary<string, object?> { ["z"] = (byte)7, ["f"] = 0.5f, ["b"] = true, ["e"] = AdType.MREC };
        Sink.SendEvent("t_first", parameters);
        // The caller empties its dictionary while the first event still waits for the cloud. That
        // event must keep its values, so they have to be taken when it is sent.
        parameters.Clear();
        Sink.SendEvent("t_second", parameters);
        Assert.Equal((0, 2), (Events("cloud", "t_").Length, Events("second", "t_").Length));

        FinishLoading();
        Sink.SendEvent("t_third", "n", 1);

        // The byte and the float stay numbers, while the bool and the enum arrive as text. The
        // events held back come before the third one.
        Assert.Equal(["t_first {'z':7,'f':0.5,'b':'True','e':'MREC'}", "t_second {}", "t_third {'n':1}"], Events("cloud", "t_"));
    }

    [Fact]
    public void Parameters_are_widened_exactly_to_64_bits_a_repeated_key_keeps_its_place_and_the_event_is_on_by_default()
    {
        var sent = new Probe();
        sent.AddParam("count", int.MinValue);
        sent.AddParam("ticks", long.MaxValue);
        sent.AddParam("share", 0.1f);
        sent.AddParam("ratio", 0.1);
        sent.AddParam("name", (string?)null);
        // The second value for count replaces the first but stays in front, so the values begin
        // with -1 rather than int.MinValue.
        sent.AddParam("count", -1);

        Assert.Equal(["count", "ticks", "share", "ratio", "name"], sent.Parameters.Keys);
        // The long decimal is the exact value of the float 0.1 as a double. Converting by way of
        // text would give plain 0.1 and fail here.
        Assert.Equal<object?>([-1L, long.MaxValue, 0.100000001490116119384765625, 0.1, null], sent.Parameters.Values);
        Assert.True(sent.IsEnabledByDefault);
    }

    /// <summary>
    /// A readable list replaces the old one outright instead of adding to it, so t_old passes once
    /// only t_new is listed. Text that is cut short, or has an array at the top, leaves the old
    /// list in force.
    /// </summary>
    [Theory]
    [InlineData("""{"Items":["t_old"]}""", "t_new {}")]
    [InlineData("""{"Items":["t_new"]}""", "t_old {}")]
    [InlineData("", "t_old {},t_new {}")]
    [InlineData("{\"Items\":", "t_new {}")]
    [InlineData("""["t_new"]""", "t_new {}")]
    public void A_black_list_replaces_the_old_one_unless_it_is_malformed(string list, string sent)
    {
        Load(new { analytic_events_black_list = new { Items = new[] { "t_old" } } });
        File.WriteAllText(PathOf("remote-config.json"), JsonConvert.SerializeObject(new { analytic_events_black_list = list }));
        // The filters are updated from the activation callback, since new values count only after
        // both fetch and activation. The frames that follow give those callbacks time to run.
        Platform.RemoteConfig.Fetch(_ => Platform.RemoteConfig.Activate(Sink.UpdateFilters));
        Frames(5);

        Sink.SendEvent("t_old");
        Sink.SendEvent("t_new");

        Assert.Equal(sent, string.Join(',', Events("second", "t_")));
    }

    [Fact]
    public void An_event_that_is_off_by_default_needs_the_white_list()
    {
        Load(new { analytic_events_white_list = new { Items = new[] { "t_listed" } } });
        // Both events are off by default, so being named in the white list is the only thing that
        // tells them apart.
        Sink.SendEvent("t_listed", null, isEnabledByDefault: false);
        Sink.SendEvent("t_unlisted", null, isEnabledByDefault: false);
        Assert.Equal(["t_listed {}"], Events("cloud", "t_"));
    }

    [Fact]
    public void An_event_that_cannot_be_sent_is_reported_and_lost()
    {
        Load();
        // A null value makes the sending throw. The error is logged and filed as a crash report,
        // and the event is not delivered without the bad parameter.
        Sink.SendEvent("t_broken", "nothing", null);
        Frames();

        ExpectError("has no value");
        Assert.Empty(Events("second", "t_"));
        Assert.Contains(Lines("crashes.jsonl"), report => (string?)report["message"] == "Exception while sending t_broken");
    }

    [Fact]
    public void A_report_made_without_a_wrapper_is_sent_once_in_the_next_run()
    {
        FirebaseCrashlytics.Reset();
        FirebaseCrashlytics.LogAsync("lost");
        Load();
        // The second run would file the report again if the first had not cleared it, and Single
        // would then fail.
        Load();
        Assert.Matches(@"^\(\?\) Awake.*Last message: lost$", (string?)Assert.Single(Lines("crashes.jsonl"))["message"]);
    }

    [Fact]
    public void The_fifth_view_on_a_device_is_a_conversion()
    {
        // Each pass is a new run, so the session index stays 1 while the view count kept on the
        // device climbs to 5.
        for (var run = 0; run < 5; run++)
        {
            Load();
            Sink.LogAdView(AdType.INTERSTITIAL, Ad, 1, 2, inSessionIndex: 1);
        }

        var views = Events("cloud", "c_ad_view");
        // Five views and one conversion make six events. The conversion goes out just before the
        // view that caused it, so it sits at index 4 and the fifth view at index 5.
        Assert.Equal(6, views.Length);
        Assert.Equal("c_ad_view_conv_5 {}", views[4]);
        Assert.StartsWith(
            "c_ad_view {'ad_type':3,'placement':'Home','view_index':5,'session_view_index':1,'prev_ticks':6", views[5]);
        Assert.Equal(5, Events("attribution", "interstitial").Length);
    }

    [Fact]
    public void Revenue_adds_up_to_a_lifetime_value_and_negative_revenue_adds_nothing()
    {
        Load();
        // The -1 counts as zero, so the total is 0.002 + 0.001 = 0.003. The stored sum is kept in
        // thousandths, which makes it 3.
        foreach (var revenue in new[] { 0.002, -1, 0.001 })
            Sink.LogAdRevenue(AdType.BANNER, Ad with { Revenue = revenue }, 0, 0, 0);

        Assert.Equal(3, Platform.Protected.GetDouble("AdsECPMSum"));
        Assert.Contains("'revenue':0.001,'ads_ltv':0.003,", Events("cloud", "c_ad_revenue")[^1]);
        // All three calls send an event, even the one with negative revenue. The cloud gets it as
        // ad_impression, the second service as ad_revenue.
        Assert.Equal((3, 0), (Events("cloud", "ad_impression").Length, Events("second", "ad_impression").Length));
        Assert.Equal((0, 3), (Events("cloud", "ad_revenue").Length, Events("second", "ad_revenue").Length));
        Assert.Equal("0.003", JsonText.ParsePairs(File.ReadAllText(PathOf("analytics/cloud-user.json")))["e_ads_ltv"]);
    }

    [Fact]
    public void Reported_run_times_include_stalls()
    {
        Load();
        // One frame of 1000 seconds stands for the stall. The reported times must begin with 10,
        // as in a thousand and some seconds, while a clock that cut long frames short would stay
        // near the 61 seconds that follow. The stall also yields one play_time event, not one for
        // each minute missed.
        Runtime.Step(1000f);
        Seconds(61f);
        Sink.LogAdLoaded(AdType.INTERSTITIAL, Ad, 0, 0, 0);

        Assert.Contains("'since_startup':10", Assert.Single(Events("second", "play_time")));
        Assert.Contains("'session_length':10", Assert.Single(Events("second", "c_ad_loaded")));
    }

    [Fact]
    public void Play_time_goes_to_the_second_service_alone_each_minute()
    {
        Load();
        Seconds(121f);
        Assert.Equal((0, 2), (Events("cloud", "play_time").Length, Events("second", "play_time").Length));
    }

    /// <summary>
    /// Adds only a name, so the test sees the base class's own parameter handling and default.
    /// </summary>
    private sealed class Probe : TS.AnalyticEventBase
    {
        public override string Name => "probe";
    }
}
