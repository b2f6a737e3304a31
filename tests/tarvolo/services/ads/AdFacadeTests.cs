/*
 * Drives the facade that game code uses for interstitials, banners, rewarded videos and reviews,
 * with a scripted network behind it. A test asks for an ad, plays the network's notices and pauses
 * through Play, and counts how often control comes back. The recurring rule is that an ask ends
 * exactly once, however late, repeated or absent the notices are.
 */
using Ads;
using Tarvolo.Ads;
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

public sealed class AdFacadeTests : AdsTest
{
    /// <summary>
    /// This placement has an interval of 0 in the shared configuration and the constructor sets the
    /// first delay to 0, so an interstitial is due at every ask.
    /// </summary>
    private const AdsPlacementType AlwaysDue = AdsPlacementType.GoReplayAfterSingleGame;

    private readonly AdsTarvolo _ads = new();
    private int _runs;

    public AdFacadeTests()
    {
        StartAds(("promo_show_first_interstitial_delay", 0));
        Stage.Add("Ads").Attach(_ads).Init();
    }

    /// <summary>
    /// Once displayed, the ad may stay open for any of these 20 seconds until hidden arrives.
    /// Without that notice the wait ends by itself about a second after the ask: still pending at
    /// 0.9, over 0.2 later. A failure notice does not shorten it.
    /// </summary>
    [Theory]
    [InlineData("0.5, displayed, 20", "hidden")]
    [InlineData("0.9", "0.2")]
    [InlineData("failed, 0.9", "0.2")]
    public void Control_comes_back_exactly_once(string whilePending, string theEnd)
    {
        _ads.AskAds(AlwaysDue, () => _runs++);
        _ads.AskAds(AlwaysDue, () => Assert.Fail("An ask while one is pending is dropped."));
        Play(whilePending);
        Assert.Equal((0, true), (_runs, _ads.IsActive));
        Play(theEnd);
        Assert.Equal((1, false), (_runs, _ads.IsActive));
        // Notices that arrive after the end must not run the action again.
        Play("displayed, hidden, reward, 2");
        Assert.Equal(1, _runs);
    }

    [Theory]
    [InlineData("0.3")]
    [InlineData("displayed")]
    public void A_wait_that_is_cut_short_leaves_nothing_behind(string before)
    {
        _ads.AskAds(AlwaysDue, () => _runs++);
        Play(before);
        _ads.SpeedUpAdsEndProcess();
        Assert.Equal(1, _runs);
        // Nothing is pending any more, so a second call must not repeat the action.
        _ads.SpeedUpAdsEndProcess();
        Play("displayed, 2, hidden");
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void Without_an_ad_the_action_runs_at_once_and_may_ask_again()
    {
        Network.HasAds = false;
        // The inner ask is made from inside the outer one's action. It counts a run just if the
        // facade has already stopped being active by then; otherwise it would be dropped as a
        // second ask.
        _ads.AskAds(AlwaysDue, () => _ads.AskAds(AlwaysDue, () => _runs++));
        Assert.Equal((1, false), (_runs, _ads.IsActive));
        Play("2");
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void The_banner_follows_the_last_wish_and_goes_with_the_facade()
    {
        _ads.SetBannerStatus(true);
        _ads.SetBannerStatus(false);
        // The wish is applied on a later frame, so true followed by false within one frame never
        // reaches the network.
        Frames(2);
        Assert.Empty(Network.Shows);

        _ads.SetBannerStatus(true);
        Frames(2);
        _ads.SetBannerStatus(true);
        Frames(2);
        Assert.Equal(["banner"], Network.Shows);

        _ads.Node.Destroy();
        Frames();
        Assert.False(AdsManager.IsBannerShowed);
    }

    /// <summary>
    /// A reward may follow the hidden notice by up to about a second: 0.8 still completes the
    /// video, 1.1 comes after it was settled as interrupted.
    /// </summary>
    [Theory]
    [InlineData("displayed, reward, hidden", "completed")]
    [InlineData("displayed, hidden, 0.8, reward", "completed")]
    [InlineData("displayed, hidden, 1.1, reward", "interrupted")]
    [InlineData("failed", "interrupted")]
    public void A_video_has_one_result(string script, string result)
    {
        List<string> results = [];
        var button = Stage.Add("Watch").Attach(new Button());
        var video = button.Node.Attach(new RewardedVideoButton(button, "Shop"));
        video.OnRewardedVideoCompleted += () => results.Add("completed");
        video.OnRewardedVideoInterrupted += () => results.Add("interrupted");

        video.OnRewardedVideoWatchPressed();
        // Switched off after the press, so this video still runs but none is left to offer, and
        // the button must end up disabled.
        Network.HasAds = false;
        Play(script + ", 2", AdFormat.Rewarded);

        Assert.Equal([result], results);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_second_press_right_after_an_unfinished_video_is_rewarded_once()
    {
        var video = Stage.Add("Watch").Attach(new RewardedVideoButton(Stage.Add("Button").Attach(new Button()), "Shop"));
        video.OnRewardedVideoCompleted += () => _runs++;

        video.OnRewardedVideoWatchPressed();
        Play("displayed, hidden, 0.5", AdFormat.Rewarded);
        // Pressed 0.5 seconds after the first video was hidden, while its late reward is still
        // awaited. That leftover wait must neither settle the second video nor add a reward of its
        // own.
        video.OnRewardedVideoWatchPressed();
        Play("displayed, 5, reward, hidden, 2", AdFormat.Rewarded);

        Assert.Equal(1, _runs);
    }

    [Fact]
    public void A_review_that_cannot_be_prepared_is_reported_and_not_retried()
    {
        Platform.Review = new NoStore();
        _ads.ShowNativeReview();
        Seconds(2f);
        // Exactly two entries in this order: the launch is still tried after the failed
        // preparation, and a retry would add a third.
        Assert.Collection(Lines("crashes.jsonl").Select(line => line.ToString()),
            first => Assert.Contains("Rate preparing request failed: ErrorRequestingFlow", first),
            second => Assert.Contains("Rate request failed: ErrorLaunchingFlow", second));
    }

    private sealed class NoStore : IReviewService
    {
        public void RequestFlow(Action<Outcome<ReviewFlow>> done) =>
            done(Outcome<ReviewFlow>.Completed(new(ReviewErrorCode.ErrorRequestingFlow, null)));

        public void LaunchFlow(ReviewInfo? info, Action<ReviewErrorCode> done) => done(ReviewErrorCode.ErrorLaunchingFlow);
    }
}
