/*
 * Runs two widgets on the loaded service layer: the canvas scaler that leaves room for a banner,
 * and the sharing notice with its clipboard text.
 */
using Ads;
using TS.Utilities;

namespace Tarvolo.Tests;

public sealed class ServiceWidgetTests : ServiceLayerTest
{
    [Theory]
    [InlineData(false, false, 960f, 960f)]
    [InlineData(true, false, 930f, 930f)]
    [InlineData(true, true, 960f, 930f)]
    public void The_safe_area_scaler_makes_room_for_the_banner_as_asked(
        bool consider, bool onlyWhenVisible, float pixelsWithout, float pixelsWith)
    {
        Load(new { andr_ad_config = new { adUnitCeilings = new[] { new { adUnit = "banner", adType = 4 } } } });
        var canvas = Stage.Add("Canvas").Attach(new Canvas());
        canvas.Node.Attach(new CanvasScalerSafeArea(consider, onlyWhenVisible));
        Seconds(2f);
        // The product is the height in pixels left to the canvas: 960 in full, or 930 with 30 kept
        // for the banner. Row two gives them up before any banner shows, row three once it does.
        Assert.Equal(pixelsWithout, canvas.PixelsPerUnit * Canvas.DefaultResolution.Y, 0.01f);

        AdsManager.Instance!.ShowBanner();
        Frames();
        Assert.Equal(pixelsWith, canvas.PixelsPerUnit * Canvas.DefaultResolution.Y, 0.01f);
    }

    [Fact]
    public void Sharing_fills_the_clipboard_and_each_share_renews_the_notice()
    {
        Load();
        var notice = Scenes.All<ShareNotice>().Single().Node.Children[0];
        foreach (var (message, copied) in new[] { ("link", "link"), ("", "title") })
        {
            ShareManager.Share("title", message);
            Seconds(2f);
            Assert.Equal((copied, true), (Host.Clipboard, notice.Active));
        }
        // The notice was still up four seconds after the first share and goes within three of the
        // second, so the second share restarted its time.
        Seconds(1f);
        Assert.False(notice.Active);
    }
}
