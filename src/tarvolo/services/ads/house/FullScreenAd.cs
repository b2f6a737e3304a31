/*
 * Builds the house network's interstitial and rewarded video and times them. Both builders call
 * Build for the shared page, then attach a component that widens the bar each frame and calls
 * timeIsOver once when the time is up. For an interstitial that call reveals the close button; for
 * a video it announces the reward and calls finished. Pressing close removes the whole page and
 * then calls closed.
 */
namespace Ads;

/// <summary>A house ad that covers the whole game, takes every touch and key, and fills a bar until its time is over.</summary>
internal sealed class FullScreenAd(float seconds, Node bar, Action timeIsOver) : Component
{
    private const int CanvasOrder = 60;
    private const float BarHeight = 30f;
    private const float BarMargin = 7f;

    private float _elapsed;

    public static void BuildInterstitial(Node parent, HouseAd ad, float seconds, Action closed)
    {
        var (page, bar, close) = Build(parent, "Interstitial", ad, closed);
        // Build leaves the button visible, so it is hidden here until the time is over; the player
        // cannot leave an interstitial earlier.
        close.Hidden();
        page.Attach(new FullScreenAd(seconds, bar, () => close.PopIn()));
    }

    public static void BuildVideo(Node parent, HouseAd ad, float seconds, Action finished, Action closed)
    {
        // The close button stays visible from the start. Closing early destroys the page together
        // with its timer, so closed runs without finished ever being called.
        var (page, bar, _) = Build(parent, "RewardedVideo", ad, closed);
        var status = page.Add("Status").Pinned(Anchor.Bottom, 0f, 200f).Sized(Panels.ContentWidth, 80f)
            .WithText("Ad_WatchForReward", Palette.Outlined(48f));
        page.Attach(new FullScreenAd(seconds, bar, () =>
        {
            status.Punch().Get<LocalizedText>()!.Key = "Ad_RewardEarned";
            finished();
        }));
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the bar moving even when the game's own time is slowed or stopped.
        _elapsed += Time.UnscaledDelta;
        // Comparing first caps the share at exactly 1 and avoids a division by zero: with seconds
        // at 0 the first update already gives 1.
        var share = _elapsed < seconds ? _elapsed / seconds : 1f;
        var width = float.Lerp(BarHeight, bar.Parent!.Size.X - 2f * BarMargin, share);
        // The centre moves with the width so that the left end stays put: at the start the width
        // is 30 and the centre 22, which puts the left end at 7, the margin.
        bar.Sized(width, BarHeight).Pinned(Anchor.Left, BarMargin + width / 2f);
        if (share < 1f)
            return;
        // Disabled before the callback, so that no later update calls timeIsOver again.
        Enabled = false;
        timeIsOver();
    }

    private static (Node Page, Node Bar, Node Close) Build(Node parent, string name, HouseAd ad, Action closed)
    {
        var color = HouseAdScreen.ColorOf(ad);
        var root = parent.Add(name).WithCanvas(CanvasOrder).With(new Shape(color) { BottomColor = color.Darker(0.55f) })
            .With(new Cover());
        root.Faded(0f).FadeTo(1f, 0.15f);
        var page = root.AddPage();

        var stage = page.Add("Stage").At(0f, 230f).Entering();
        stage.Add("Rays").WithSprite("ui/rays", 1500f).Faded(0.3f).With(new Spin(-10f));
        stage.Add("Art").Sized(620f, 620f).WithSprite(ad.Art).Bobbing(new Vector2(0f, 18f)).Swaying();
        foreach (var (x, y, width) in new[] { (-370f, 260f, 110f), (390f, 150f, 84f), (-400f, -150f, 70f), (340f, -230f, 120f) })
            stage.Add("Sparkle").At(x, y).WithSprite("ui/sparkle", width).Pulsing(0.25f);

        var card = page.Add("Card").At(0f, -400f).Sized(Panels.ContentWidth, 400f).WithCard().Entering(2);
        card.Add("Title").At(0f, 90f).Sized(880f, 110f).WithText(ad.Title, TextStyles.Heading with { Size = 84f });
        card.Add("Body").At(0f, -54f).Sized(860f, 160f).WithText(ad.Body, TextStyles.Body with { Size = 52f });

        HouseAdScreen.AddAdTag(page, 64f).Pinned(Anchor.TopLeft, 164f, -124f);
        // The chain ends with Add("Bar"), so the variable holds the inner bar, and its Parent is
        // the track whose width OnUpdate measures.
        var bar = page.Add("Track").Pinned(Anchor.Bottom, 0f, 110f).Sized(Panels.ContentWidth, BarHeight + 2f * BarMargin)
            .WithWell(Shape.Round).Add("Bar").WithShape(MenuColors.Gold, Shape.Round);
        var close = page.AddIconButton("CloseAd", "ui/close", () =>
        {
            // The page is taken down before closed runs, so the callback may put up something new
            // without this ad above it.
            root.Hidden().Destroy();
            closed();
        });
        return (page, bar, close.Pinned(Anchor.TopRight, -116f, -124f).SoundingBack());
    }
}
