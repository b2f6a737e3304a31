/*
 * Promo slots are driven by remote values and judged by their nodes and the events they report.
 * Set writes promo_banner_<name>_<field> entries into _remote, Load or Launch hands that
 * dictionary to the game, and AddSlot then builds a slot for the Menu placement, so the values
 * have to be in place before the launch. _remote starts with a placement list that names banner a,
 * and tests that need other banners overwrite it. Image downloads go to one of two IHttp fakes,
 * put into Platform.Http after Load and before the slot is built.
 */
using Ads;
using SkiaSharp;
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

public sealed class PromoBannerTests : ServiceLayerTest
{
    private readonly Dictionary<string, object> _remote = new() { ["promo_placement_banners_Menu"] = "a" };

    [Fact]
    public void A_banner_of_only_text_is_shown_without_the_image_even_if_its_slot_came_first()
    {
        // The colour cannot be parsed on purpose: a bad bg_color must not keep the text from being
        // shown.
        Set("a", ("title", "Hello"), ("bg_color", "nonsense"));
        Launch(_remote);
        // After Launch the slot exists before its content is ready, so it starts inactive and has
        // to fill itself within the next 2.1 seconds.
        var slot = AddSlot();
        Assert.False(slot.Content.Active);
        Seconds(2.1f);

        Assert.Equal((true, false, "Hello"), (slot.Content.Active, slot.Image!.Node.Active, slot.TitleText!.Text));
        slot.Close();
        // The number beside the banner's name is 0 at loading and 1 at showing and closing, so the
        // count of times shown rises between load and show.
        Assert.Equal(
            ["custom_ad_banner_load_s_Menu {'a':0}", "custom_ad_banner_show_Menu {'a':1}", "custom_ad_banner_close_Menu {'a':1}"],
            Events("cloud", "custom"));
    }

    [Fact]
    public void Fresh_banners_go_first_and_each_stops_at_its_limit()
    {
        // Commas, a bar and a space all separate names here, an empty entry is skipped, and naming
        // a twice does not double its limit.
        _remote["promo_placement_banners_Menu"] = "a,,b|c a";
        Set("a", ("title", "A"), ("max_times", 3));
        Set("b", ("title", "B"), ("max_times", 4));
        Set("c", ("title", "C"), ("max_times", 0));
        Load(_remote);

        // Nine slots ask for a banner but the limits allow only 3 + 4 + 0 = 7, so the last two add
        // nothing to the string. After four slots a and b have been shown twice each; sorting
        // leaves the order within that group open.
        var shown = string.Concat(Enumerable.Range(0, 9).Select(_ => AddSlot().CurrentBannerName));
        Assert.Equal("aabb", string.Concat(shown[..4].Order()));
        Assert.Equal("aaabbbb", string.Concat(shown.Order()));
    }

    [Fact]
    public void Coins_are_granted_once_and_retire_the_banner()
    {
        Set("a", ("title", "A"), ("type", "URL"), ("url", "https://example.com/a"), ("coins", 10));
        Load(_remote);
        var slot = AddSlot();
        var coins = 0;
        FirebaseAdBanner.OnRewardedActionPerformed += (granted, _, _) => coins += granted;

        slot.Click();
        slot.Click();
        Seconds(1.1f);

        // Both clicks open the link, but only the first one pays, so the sum is 10 and not 20. The
        // content is hidden once the 1.1 seconds have passed.
        Assert.Equal((10, 2, false), (coins, Host.OpenedUrls.Count, slot.Content.Active));
        Assert.Single(Events("cloud", "extra_coins"));
        // Banner a is the only one in the list, so a new slot stays empty once a has paid out.
        Assert.False(AddSlot().Content.Active);
    }

    /// <summary>
    /// The action type is URL in each row, so the address alone decides: one plain http link, two
    /// other schemes and a relative path.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/", true)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("pages/terms.html", false)]
    public void Only_a_web_link_is_opened(string url, bool opens)
    {
        Set("a", ("title", "A"), ("type", "URL"), ("url", url));
        Load(_remote);
        AddSlot().Click();
        Assert.Equal(opens, Host.OpenedUrls.Count > 0);
    }

    [Fact]
    public void A_download_that_is_no_image_is_tried_again()
    {
        using var picture = new SKBitmap(4, 2);
        Set("a", ("img", "https://example.com/a.png"));
        Load(_remote);
        // The bodies are used in order: empty, not an image, then a real PNG. Each comes with
        // status 200, so a failed download can only be told from its content.
        Platform.Http = new Replies(new([[], "garbage"u8.ToArray(), picture.Encode(SKEncodedImageFormat.Png, 100).ToArray()]));

        var slot = AddSlot();
        // Nothing may show at 9 seconds and the picture must be there at 11, which fits attempts
        // about five seconds apart: two failures, then the PNG at about 10.
        Seconds(9f);
        Assert.False(slot.Content.Active);
        Seconds(2f);

        Assert.True(slot.Image!.Node.IsLive);
        Assert.Equal(2, Events("cloud", "custom_ad_banner_load_f_def_Menu").Length);
        ExpectError("did not load");
    }

    [Fact]
    public void A_load_that_hangs_is_given_up_after_ten_seconds()
    {
        Set("a", ("img", "https://example.com/a.png"));
        Load(_remote);
        var http = new Silent();
        Platform.Http = http;
        var slot = AddSlot();
        var start = slot.LoadingStart;

        // At 9.8 seconds the first request still counts as running, so Load sends nothing and
        // leaves LoadingStart alone. At 10.2 seconds the request has been given up, and a second
        // call with a new start time is expected.
        Seconds(9.8f);
        slot.Load();
        Assert.Equal((1, start), (http.Calls, slot.LoadingStart));
        Seconds(0.4f);
        slot.Load();

        Assert.Equal((2, true), (http.Calls, slot.IsLoading));
        Assert.InRange((slot.LoadingStart - start).TotalSeconds, 10.0, 10.5);
    }

    [Fact]
    public void A_banner_without_content_is_tried_again_and_again_but_reported_once()
    {
        _remote["promo_placement_banners_Menu"] = "ghost";
        Load(_remote);
        var errors = 0;
        Log.Written += entry => errors += entry.IsError ? 1 : 0;

        AddSlot();
        Seconds(16f);

        // Sixteen seconds hold four failed attempts, at about 0, 5, 10 and 15, while the error is
        // logged for only one of them.
        Assert.Equal(4, Events("cloud", "custom_ad_banner_load_f_def_Menu").Length);
        Assert.Equal(1, errors);
        ExpectError("'ghost' has no content");
    }

    [Fact]
    public void Remote_texts_are_cut_to_what_the_slot_shows()
    {
        // The phrase has 18 characters, so each field receives 1,080,000.
        var title = string.Concat(Enumerable.Repeat("Host a game night ", 60_000));
        Set("a", ("title", title), ("text", title), ("button_text", title));
        Load(_remote);
        var slot = AddSlot();

        foreach (var label in new[] { slot.TitleText!, slot.DescriptionText!, slot.ButtonText! })
        {
            Assert.InRange(label.Text.Length, 10, 301);
            Assert.EndsWith("…", label.ShownText);
            // Wrapping puts line breaks where the title has spaces, so these are turned back and
            // the ellipsis is dropped before the rest is compared with the start of the title.
            Assert.StartsWith(label.ShownText.Replace("\n", " ").TrimEnd('…').TrimEnd(), title);
        }
    }

    private static FirebaseAdBanner AddSlot()
    {
        var slot = PromoSlot.BuildBelow(Stage.Add("Menu").WithCanvas(0).Add("Games"), "Menu");
        Frames();
        return slot;
    }

    private void Set(string banner, params (string Field, object Value)[] fields)
    {
        foreach (var (field, value) in fields)
            _remote[$"promo_banner_{banner}_{field}"] = value;
    }

    /// <summary>
    /// Never calls done, which keeps a load pending for as long as the test needs.
    /// </summary>
    private sealed class Silent : IHttp
    {
        public int Calls { get; private set; }

        public void Send(HttpCall call, Action<HttpReply> done) => Calls++;
    }

    /// <summary>
    /// Answers inside Send, before it returns, with one body per call. Dequeue throws when a test
    /// causes more requests than it has bodies.
    /// </summary>
    private sealed class Replies(Queue<byte[]> bodies) : IHttp
    {
        public void Send(HttpCall call, Action<HttpReply> done) => done(new HttpReply(200, bodies.Dequeue(), null));
    }
}
