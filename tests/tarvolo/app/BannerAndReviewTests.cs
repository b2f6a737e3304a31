/*
 * Checks when the game flow shows the ad banner and when it asks for a store review. The
 * constructor boots the game with WatchedAds in place of real ads; the tests play scripted games
 * and read what the flow told it. xUnit creates a new instance for each test case, so banner state
 * and review count start afresh.
 */
using Core.DIContainer;
using Tarvolo.Ads;
using Tarvolo.CustomTypes;
using TS;

namespace Tarvolo.Tests;

public sealed class BannerAndReviewTests : FlowTest
{
    private readonly WatchedAds _ads = new();

    public BannerAndReviewTests() => BootScripted(_ads);

    [Theory]
    [InlineData(AdsBannerInGameSetting.Never, BotDifficultyLevel.Easy, false)]
    [InlineData(AdsBannerInGameSetting.Always, BotDifficultyLevel.None, true)]
    [InlineData(AdsBannerInGameSetting.OnlyWithBots, BotDifficultyLevel.Easy, true)]
    [InlineData(AdsBannerInGameSetting.OnlyWithBots, BotDifficultyLevel.None, false)]
    [InlineData(AdsBannerInGameSetting.OnlyWithPpl, BotDifficultyLevel.Easy, false)]
    public void The_banner_comes_after_the_first_game_and_then_follows_the_row(
        AdsBannerInGameSetting rule, BotDifficultyLevel bots, bool showsInGame)
    {
        // The rule must be set before play. The expected values treat a bot level of None as a
        // game among people.
        Shared.GameModesSettings[0].AdsBannerSetting = rule;
        PlayOut(GameType.Pool, [1, 0], bots);
        // Finishing the first game is not enough; the banner appears on the return to the main
        // menu, whatever the rule says. The rule decides only about the game started after that.
        Assert.False(_ads.ShowsBanner);

        Flow.ExitToMainMenu();
        Assert.True(_ads.ShowsBanner);

        Play(GameType.Pool, 2, bots);
        Assert.Equal(showsInGame, _ads.ShowsBanner);
    }

    [Fact]
    public void The_review_is_asked_for_once_by_whichever_threshold_comes_first()
    {
        // The second game reaches the limit of 2, and a game against bots counts as well. The
        // tournament limit of 1 is met later, but the review has been asked for by then, so the
        // count stays at 1.
        Shared.NativeReviewSettings = new() { Games = 2, Tournaments = 1 };
        PlayOut(GameType.Pool, [1, 0]);
        Assert.Equal(0, _ads.Reviews);

        PlayOut(GameType.Pool, [1, 0], BotDifficultyLevel.Easy);
        Assert.Equal(1, _ads.Reviews);

        PlayOut(GameType.Pool, [1, 0]);
        Data.ProfileData.ProfileAnalytic.TrackTournamentEnd(DiContainer.Resolve<IAnalytics>(), vsBots: true);
        Assert.Equal(1, _ads.Reviews);
    }

    private sealed class WatchedAds : IAds
    {
        public bool IsActive => false;
        public bool ShowsBanner { get; private set; }
        public int Reviews { get; private set; }

        /// <summary>
        /// Continues at once, so that the flow does not wait for an ad.
        /// </summary>
        public void AskAds(AdsPlacementType placementType, Action afterAdsAction) => afterAdsAction();

        public void SpeedUpAdsEndProcess() { }

        public void ShowNativeReview() => Reviews++;

        /// <summary>
        /// Keeps only the latest state, which the tests read as the visible banner.
        /// </summary>
        public void SetBannerStatus(bool isVisible) => ShowsBanner = isVisible;
    }
}
