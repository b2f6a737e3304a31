/*
 * Tests the ad manager's decisions on a scripted network: which unit to load, when an interstitial
 * is due, how failed loads are retried, and how revenue, video caps, consent and broken
 * configurations change the outcome. StartAds begins a new run with a fresh network, so Shows and
 * Loads cover that run alone, while stored values such as the day's video count carry over. Time
 * advances through Frames, Seconds and Play.
 */
using Ads;
using Tarvolo.PlatformServices;
using static Ads.AdConfig;

namespace Tarvolo.Tests;

public sealed class AdsManagerTests : AdsTest
{
    private const string Percent = "mediation_sma_interstitial_modifier_percent";
    private const string Index = "mediation_sma_interstitial_modifier_index";

    private static float StoredEcpm => Platform.Protected.GetFloat("NormilizedECPMSMA_INTERSTITIAL");

    /// <summary>
    /// The highest floor that the estimate reaches wins, and equality is enough: 4.9 gives "2" and
    /// 5 gives "5". If a positive estimate reaches none, as 1 does with floors 2 and 5, the unit
    /// with floor 5 is taken; an estimate of 0 then gives no unit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 0f, 5f }, 0, "0")]
    [InlineData(new[] { 2f, 0f, 5f }, 4.9, "2")]
    [InlineData(new[] { 2f, 0f, 5f }, 5, "5")]
    [InlineData(new[] { 2f, 5f }, 1, "5")]
    [InlineData(new[] { 2f, 5f }, 0, null)]
    [InlineData(new float[0], 3, null)]
    public void The_unit_is_chosen_by_its_floor(float[] floors, double estimate, string? unit)
    {
        var config = new AdConfig { adUnitCeilings = [new() { adUnit = "other type", adType = AdType.BANNER }] };
        config.adUnitCeilings.AddRange(
            floors.Select(f => new AdUnitCeiling { adUnit = $"{f}", adType = AdType.INTERSTITIAL, eCPMFloor = f }));
        // The trip through JSON makes the test cover the field names and types as well as the
        // choice.
        Assert.Equal(unit, FromJson(config.ToJson()).GetAdUnit(AdType.INTERSTITIAL, estimate));
    }

    /// <summary>
    /// The first ad comes exactly at the first delay. The pauses after it grow: 46, 54 and 60
    /// seconds in row one, 46, 48 and 49 in row two.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 20, 66, 120, 180 })]
    [InlineData(100, new[] { 100, 146, 194, 243 })]
    public void Interstitials_wait_for_the_first_delay_a_growing_pause_and_enough_run_time(int firstDelay, int[] expected)
    {
        StartAds(("promo_show_first_interstitial_delay", firstDelay));
        List<int> shownAt = [];
        // Asks on each frame, so the recorded time is the earliest permitted one. The limit of 300
        // ends the loop with too short a list if an ad never comes.
        for (; shownAt.Count < expected.Length && Time.Now < 300f; Frames())
        {
            if (Manager.ShowInterstitialAdIfNeeded("Anywhere"))
                shownAt.Add((int)MathF.Round(AdsManager.TimeFromSessionStart));
        }
        Assert.Equal(expected, shownAt);
    }

    [Fact]
    public void A_refusal_uses_up_nothing()
    {
        // Names are compared whole: "ForceExitGame" is disabled, yet "ForceExit" must still be
        // allowed below.
        StartAds(("disabled_placements", "GoHomeAfterSingleGame|ForceExitGame"));
        Seconds(20f);
        Assert.False(Manager.ShowInterstitialAdIfNeeded("ForceExitGame"));
        Network.HasAds = false;
        Assert.False(Manager.ShowInterstitialAdIfNeeded("ForceExit"));
        Network.HasAds = true;
        // Succeeds right after two refusals, so neither of them started the interval.
        Assert.True(Manager.ShowInterstitialAdIfNeeded("ForceExit"));
        Assert.Equal(["low ForceExit"], Network.Shows);
    }

    [Fact]
    public void An_ask_before_the_fetch_does_not_pin_the_default_configuration()
    {
        Launch(new { andr_ad_config = new { adUnitCeilings = new[] { new { adUnit = "fetched", adType = 3 } } } });
        Frames();
        // This ask runs on the default configuration; were that kept, the fetched unit would not
        // be requested later.
        Assert.False(Manager.ShowInterstitialAdIfNeeded("Anywhere"));
        Seconds(2f);
        Assert.Equal("fetched", AdsManager.RequestedInterstitialAdUnit);
    }

    [Fact]
    public void Failed_loads_back_off_until_one_succeeds()
    {
        StartAds();
        // The pause doubles from 2 seconds and stops growing at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => PauseAfterFailure()));
        Play("loaded");
        Assert.Equal(2, PauseAfterFailure());

        int PauseAfterFailure()
        {
            var failedAt = Time.Now;
            // Waiting 65 seconds outlasts the longest pause, so the retry is already the last
            // entry in Loads.
            Play("no fill, 65");
            return (int)MathF.Round(Network.Loads[^1].Time - failedAt);
        }
    }

    /// <summary>
    /// Revenue counts per thousand views, so 0.01 and 0.02 stand for 10 and 20. The first sets the
    /// estimate to 10 and the second moves it part of the way to 20: a tenth gives 11, three tenths
    /// 13, nothing 10. The -1 and NaN leave no trace.
    /// </summary>
    [Theory]
    [InlineData("", "", 11f)]
    [InlineData("half", "2", 11f)]
    [InlineData("0.5", "0", 11f)]
    [InlineData("0.5", "1", 13f)]
    [InlineData("0", "1", 10f)]
    public void Revenue_moves_the_estimate_and_it_stays_finite_whatever_the_modifiers(string percent, string index, float stored)
    {
        StartAds((Percent, percent), (Index, index), ("promo_show_first_interstitial_delay", 0));
        Assert.True(Manager.ShowInterstitialAdIfNeeded("Anywhere"));
        foreach (var revenue in new[] { -1, 0.01, 0.02, double.NaN })
            Network.Say("paid", revenue: revenue);
        Play("hidden");

        Assert.Equal(stored, StoredEcpm, 0.001f);
        // With a percent of 0 the low unit is requested, although the stored 10 is above the high
        // unit's floor of 5.
        Assert.Equal(percent == "0" ? "low" : "high", Network.Loads[^1].Unit);
        Assert.Empty(Lines("crashes.jsonl"));
    }

    [Fact]
    public void Videos_are_capped_by_the_run_and_by_the_day()
    {
        (string, object)[] caps = [("promo_show_max_videos_session", 2), ("promo_show_max_videos_on_day", 3)];
        // The run cap of 2 binds first. The second run has one video left of the day's 3, and the
        // next day starts the count again.
        Assert.Equal(2, VideosInARun());
        Assert.Equal(1, VideosInARun());
        Host.StartedAt = Host.StartedAt.AddDays(1);
        Assert.Equal(2, VideosInARun());

        int VideosInARun()
        {
            StartAds(caps);
            for (var i = 0; i < 5; i++)
                Manager.ShowRewardedVideoIfLoaded("Shop");
            return Network.Shows.Count;
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_video_can_buy_a_break_from_interstitials(bool takesBreak, bool interstitialFollows)
    {
        StartAds(("take_break_after_rv", takesBreak));
        // Long past the default first delay of 20, so a refusal below can be put down to the
        // video.
        Seconds(100f);
        Manager.ShowRewardedVideoIfLoaded("Shop");
        Assert.Equal(interstitialFollows, Manager.ShowInterstitialAdIfNeeded("Anywhere"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1]")]
    [InlineData("""{ "adUnitCeilings": [null] }""")]
    [InlineData("""{ "adUnitCeilings": [{ "adUnit": "a", "adType": "huge" }] }""")]
    public void A_malformed_configuration_is_logged_once_and_leaves_ads_off(string config)
    {
        StartAds(("andr_ad_config", config));
        Seconds(30f);
        Assert.False(Manager.ShowInterstitialAdIfNeeded("Anywhere"));
        Assert.False(Manager.ShowBannerIfPermitted("Anywhere", 0f));
        // Frames and asks have gone on for 30 seconds, so a configuration parsed again at each use
        // would have logged more than once.
        Assert.Contains("ads stay off", Assert.Single(Warnings));
    }

    /// <summary>
    /// A null answer means the player has not been asked or has not replied. It is passed on as
    /// consent where none is demanded, while an explicit answer is passed on unchanged in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void No_answer_is_consent_only_where_none_is_demanded(bool demanded, bool? answer, bool passedOn)
    {
        if (answer is not null)
            DataManager.HasGDPRConsent = answer;
        Launch(new { request_gdpr_compliance = demanded });
        // Replaced after Launch but before any frame runs, so that the account details reach the
        // scripted network.
        Platform.Ads = Network;
        Seconds(1f);
        Assert.Equal((passedOn, DataManager.UserID), (Network.Account!.HasUserConsent, Network.Account.UserId));
    }
}
