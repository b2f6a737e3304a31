/*
 * Plays the whole game through its interface, with and without the example configuration, to check
 * what ads do to a player: whether they appear, block input, cover buttons or delay the menu. A
 * test boots, finishes one game with FinishAGame, goes home and then looks at live scene nodes,
 * reachable hit areas and sent events. The helpers rely on that order, since Home and CloseAd
 * exist just on the screens reached this way.
 */
using Ads;
using Newtonsoft.Json.Linq;
using Tarvolo.CustomTypes;
using Tarvolo.UI;
using TS;
using static Ads.AdConfig;

namespace Tarvolo.Tests;

/// <summary>The whole game with the house network and the example that the README points to.</summary>
public sealed class ExampleConfigTests : GameTest
{
    private static readonly string Example = File.ReadAllText(Path.Combine(Assets.Root, "../examples/remote-config.json"));

    /// <summary>
    /// Counts menu visits by their analytics events, which shows whether the menu really opened
    /// behind an ad.
    /// </summary>
    private static int MenusOpened => SentEvents().Count(sent => (string?)sent.Parameters["screen_title"] == "MainMenu");

    [Fact]
    public void Without_it_no_ad_ever_shows()
    {
        Boot();
        FinishAGame();
        Tap("Home");
        Seconds(1f);
        Assert.Equal(ScreenType.MainMenu, ShownScreen);
        Assert.DoesNotContain(Scenes.Kept.Root.Tree(),
            node => node is { Name: "AdBanner" or "Interstitial" or "Promo", IsLive: true });
        Assert.DoesNotContain(SentEvents(), sent => sent.Name.Contains("_ad_"));
    }

    [Fact]
    public void An_interstitial_blocks_the_game_until_it_is_closed()
    {
        BootWithExample();
        FinishAGame();
        Tap("Home");
        Seconds(2f);
        // The menu's own areas are missing from the list, so taps cannot get through the ad, which
        // offers no way out yet.
        Assert.Equal(["Interstitial"], Reachable());
        Seconds(30f);
        Assert.Equal(["CloseAd", "Interstitial"], Reachable());
        // The one visit is from the boot. The second is counted after closing, so going home waits
        // for the ad.
        Assert.Equal(1, MenusOpened);

        Tap("CloseAd");
        Seconds(3f);
        Assert.Equal(2, MenusOpened);
    }

    [Fact]
    public void The_runs_ad_counters_survive_the_full_reset_of_a_change_of_language()
    {
        BootWithExample();
        FinishAGame();
        Tap("Home");
        Seconds(30f);
        Tap("CloseAd");
        Until(() => ShownScreen == ScreenType.MainMenu);
        var (startedBefore, shownBefore) = (AdsManager.TimeFromSessionStart, AdsManager.TimeFromShowCounter);
        var session = Session;

        foreach (var button in new[] { "Settings", "NextLanguage", "Back" })
            Tap(button);
        Until(() => ShownScreen == ScreenType.MainMenu);

        // Proves that the reset took place; without a new session the counters below would survive
        // trivially.
        Assert.NotSame(session, Session);
        Assert.Equal((1, true), (AdsManager.InSessionShowIndexes[AdType.INTERSTITIAL], AdsManager.FirstAdShowed));
        Assert.True(AdsManager.TimeFromSessionStart > startedBefore, "The run's clock started again.");
        Assert.True(AdsManager.TimeFromShowCounter > shownBefore, "The time since the last interstitial started again.");
    }

    /// <summary>
    /// The same height with a medium, a wide and a narrow screen, as the layout changes with the
    /// proportions.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    [InlineData(400, 960)]
    public void The_banner_comes_after_the_first_game_and_covers_no_button(int width, int height)
    {
        BootWithExample();
        Display.Resize(width, height);
        Assert.False(AdsManager.IsBannerShowed);
        FinishAGame();
        Tap("Home");
        Tap("CloseAd");
        Until(() => AdsManager.IsBannerShowed);

        // Order matters, because each step starts from the screen that the one before it left
        // open.
        Action[] screens =
        [
            Ui.GoToSettings, Ui.GoToTools, Ui.GoToTournamentSettings, () => Tap("Play"), Ui.GoToTournamentEdit,
            Ui.GoToTournamentResult, Ui.BackToMainMenu,
        ];
        foreach (var open in screens)
        {
            open();
            Seconds(3f);
            var strip = Scenes.All<Cover>().Single(cover => cover.Node.Name == "Strip").Node;
            // Position is the centre of a node, so half the height is added for the top edge;
            // BottomOf subtracts it in the same way.
            var stripTop = strip.Position.Y + strip.Size.Y / 2f;
            var covered = Scenes.All<Button>().Where(button => button.IsLive && BottomOf(button) < stripTop);
            Assert.Empty(covered.Select(button => $"{button.Node}"));
        }
        Assert.Contains("OpenPromo", Reachable());

        // A list cuts its rows off at its own edge.
        static float BottomOf(Button button)
        {
            // A button in a list is measured by the list, as a row scrolled below its edge is cut
            // off and not covered by the banner. The 0.5 tolerates rounding where edges touch.
            var node = button.Find<ScrollList>()?.Node ?? button.Node;
            return node.Position.Y - node.Size.Y * node.WorldScale.Y / 2f + 0.5f;
        }
    }

    /// <summary>
    /// The values are text with a format placeholder and markup, an array with a null, both ends of
    /// the int range, and a number too large for a float.
    /// </summary>
    [Theory]
    [InlineData("\"{0} <garbage>\"")]
    [InlineData("[{}, null]")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e300")]
    public void Nonsense_in_every_other_service_key_still_gives_a_game(string value)
    {
        var config = JObject.Parse(Example);
        string[] kept = [RCManager.AD_CONFIG, RCManager.CUSTOM_SETTINGS_SERVER_ADDRESS, RCManager.REQUEST_GDPR_COMPLIANCE];
        // Reflection collects the public string constants, so a key added to either class is
        // covered without a change here.
        var keys = new[] { typeof(RCManager), typeof(FirebaseAdBanner) }.SelectMany(type => type.GetFields())
            .Select(field => field.IsLiteral ? field.GetRawConstantValue() : null).OfType<string>()
            .Except([.. kept, FirebaseAdBanner.PROMO_BANNER_NAME_IMG]);
        // Some keys are patterns, and Format puts a promo or placement name into their gap; keys
        // without one pass through unchanged.
        foreach (var key in keys)
            config[string.Format(key, key.StartsWith("promo") ? "game_night" : "interstitial")] = JToken.Parse(value);

        BootWithExample(config.ToString());
        FinishAGame();
        Tap("Home");
        Seconds(5f);
        // Some of these values may keep the interstitial from showing, so closing it is optional,
        // but the menu must be reached either way.
        if (Reachable().Contains("CloseAd"))
            Tap("CloseAd");
        Until(() => ShownScreen == ScreenType.MainMenu);
    }

    /// <summary>
    /// Sorted by name, so expected lists must be written in alphabetical order.
    /// </summary>
    private static string[] Reachable() =>
        [.. Scenes.All<HitArea>().Where(area => area.IsLive && area.IsUncovered).Select(area => area.Node.Name).Order()];

    /// <summary>Late enough for the first interstitial to be due.</summary>
    private static void FinishAGame()
    {
        Play(GameType.TicTacToeDefault);
        Seconds(20f);
        // The two sides alternate: the first takes 0,0, 0,1 and 0,2 and wins with its third mark,
        // before the other can complete a line.
        foreach (var cell in new[] { "0,0", "1,0", "0,1", "1,1", "0,2" })
        {
            Tap("Cell" + cell);
            Seconds(1f);
        }
        Seconds(3f);
    }

    private void BootWithExample(string? changed = null)
    {
        Launch(changed ?? Example);
        Tap("Accept");
        Until(() => ShownScreen == ScreenType.MainMenu);
    }
}
