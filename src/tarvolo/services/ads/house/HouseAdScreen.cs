/*
 * Shows house ads as nodes under the given parent. Interstitials and videos are handed to
 * FullScreenAd, which removes its own page, while the banner is built here and kept in a field
 * until HideBanner or the next ShowBanner takes it down. ColorOf and AddAdTag are shared with
 * FullScreenAd, so both kinds of ad take their colour and label from one place.
 */
namespace Ads;

/// <summary>Draws the house network's ads under a node that outlives the scenes.</summary>
internal sealed class HouseAdScreen(Node parent) : IAdScreen
{
    private const int BannerOrder = 40;

    /// <summary>In the order of the network's position numbers.</summary>
    private static readonly Vector2[] BannerAnchors =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.Center, Anchor.Left, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    /// <summary>
    /// Null while no banner is up; there is at most one, since ShowBanner removes the old one
    /// first.
    /// </summary>
    private Node? _banner;

    /// <summary>
    /// A colour text that cannot be parsed falls back to violet instead of failing the ad.
    /// </summary>
    public static Color ColorOf(HouseAd ad) => Color.TryParse(ad.Colour, out var color) ? color : Palette.Violet;

    /// <summary>Tells an ad from the game around it.</summary>
    public static Node AddAdTag(Node node, float height) => node.Add("Tag").Sized(height * 3.6f, height)
        .WithShape(Palette.Ink.WithAlpha(0.55f), Shape.Round)
        .Add("Text").Fill(left: height * 0.3f, right: height * 0.3f)
        .WithText("Ad_Label", new TextStyle(height * 0.6f, Color.White)).Parent!;

    public void ShowInterstitial(HouseAd ad, float seconds, Action closed) =>
        FullScreenAd.BuildInterstitial(parent, ad, seconds, closed);

    public void ShowVideo(HouseAd ad, float seconds, Action finished, Action closed) =>
        FullScreenAd.BuildVideo(parent, ad, seconds, finished, closed);

    public void ShowBanner(HouseAd ad, BannerOptions options)
    {
        HideBanner();
        _banner = parent.Add("AdBanner").WithCanvas(BannerOrder).With(new BannerClearance.Banner());
        // Out-of-range positions are pulled to the nearest end: -1 becomes 0, the top left, and 12
        // becomes 8, the bottom right. The array's order must therefore keep matching the position
        // numbers.
        var anchor = BannerAnchors[Math.Clamp(options.Position, 0, BannerAnchors.Length - 1)];
        var height = Panels.BannerHeight;
        var color = options.Background ?? ColorOf(ad);

        // The offset moves the strip inwards by half its height, so that it lies wholly on the
        // screen: an anchor Y of 1 gives -height / 2, 0 gives +height / 2, and 0.5 gives none.
        var strip = _banner.Add("Strip").Band(anchor.Y, (0.5f - anchor.Y) * height, height)
            .With(new Shape(color) { BottomColor = color.Darker() }).With(new Cover());
        strip.Add("Edge").Band(1f, -Slab.Outline / 2f, Slab.Outline).WithShape(Palette.Ink);

        // The same rule applied sideways: the strip is a band, but its content is one page wide
        // and sits at the left, middle or right, as the anchor's X says.
        var row = strip.Add("Row").Pinned(anchor with { Y = 0.5f }, (0.5f - anchor.X) * Panels.PageWidth, -3f)
            .Sized(Panels.PageWidth, height).Entering();
        row.Add("Art").At(-436f, 0f).Sized(120f, 120f).WithSprite(ad.Art);
        row.Add("Title").At(-20f, 28f).Sized(660f, 60f).WithText(ad.Title, Palette.Outlined(48f) with { Align = TextAlign.Left });
        row.Add("Body").At(70f, -32f).Sized(840f, 46f)
            .WithText(ad.Body, new TextStyle(36f, Palette.Cream) { Align = TextAlign.Left });
        AddAdTag(row, 48f).At(424f, 32f);
    }

    public void HideBanner()
    {
        // Does nothing when no banner is up, so ShowBanner can call it unconditionally.
        _banner?.Hidden().Destroy();
        _banner = null;
    }
}
