/*
 * Loads a remote configuration through the loading scene and reads it back through RCManager,
 * covering type conversion, defaults, cached strings and the events for keys under test. Values
 * that must outlive a run rely on the data folder, because Load starts the service layer anew.
 */
using TS;

namespace Tarvolo.Tests;

public sealed class RemoteConfigTests : ServiceLayerTest
{
    [Fact]
    public void Fetched_values_outrank_defaults_and_unreadable_ones_fall_back()
    {
        Load(new { push_interval = "abc", rate_only_if_like = true, packed = new { a = new[] { 1 } } });

        // The delay was not fetched, so its default of 20 applies; "abc" is no integer, so the
        // caller's -1 does.
        Assert.Equal((20, -1), (RCManager.GetInt("promo_show_first_interstitial_delay"), RCManager.GetInt("push_interval", -1)));
        Assert.Equal((true, false), (RCManager.GetBool("rate_only_if_like"), RCManager.GetBool("take_break_after_rv")));
        Assert.Equal("""{"a":[1]}""", RCManager.GetString("packed"));
        Assert.Equal((4.5f, 0f), (RCManager.GetFloat("survey_avg_blocks_count_per_survey"), RCManager.GetFloat("unset")));
        Assert.Equal("Can not parse for key: unset string value ", (string?)Assert.Single(Lines("crashes.jsonl"))["message"]);
    }

    [Fact]
    public void A_cached_value_stays_until_the_remote_side_resets_it()
    {
        foreach (var (remote, reset, expected) in new[] { ("a", false, "a"), ("b", false, "a"), ("c", true, "c") })
        {
            // The cache survives the relaunch: round two fetches "b" yet still reads "a", until
            // round three's reset flag lets "c" in.
            Load(new { theme = remote, theme_reset_cached = reset });
            Assert.Equal(expected, RCManager.GetCachedString("theme"));
        }
    }

    [Fact]
    public void Keys_under_test_are_reported_in_their_order()
    {
        Load(new { under_ab = "b, a\n", a = 1 });

        const string NothingCached = "'cachedStrValue':'-1000001','cachedIntValue':-1000001,'cachedFloatValue':-1000001.0}";
        Assert.Equal(["ab_b {'value':''," + NothingCached, "ab_a {'value':'1'," + NothingCached], Events("cloud", "ab_"));
    }
}
