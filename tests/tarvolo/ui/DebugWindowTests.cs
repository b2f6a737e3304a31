/*
 * The debug window is opened as a tester would open it, and its pages are checked through the
 * nodes and labels they show. OpenDebug switches Debug on, boots with an optional remote config
 * and taps the button; from there the tests move between pages with Tap. Results are read from the
 * kept scene, the clipboard or DataManager.
 */
using Tarvolo.UI;
using Tarvolo.UI.DebugWindows;

namespace Tarvolo.Tests;

public sealed class DebugWindowTests : GameTest
{
    [Fact]
    public void Players_get_neither_the_button_nor_the_frame_rate()
    {
        Boot();
        Assert.False(IsShown("OpenDebug") || IsShown("Fps"));
    }

    [Fact]
    public void The_frame_rate_is_rounded_up_and_takes_no_touches()
    {
        Boot("""{ "show_fps": 1 }""");
        var overlay = Scenes.All<DebugOverlayScreenViewModel>().Single();
        // 29.2 tells rounding up from rounding to the nearest, which would give 29.
        overlay.Model!.CurrentFps.Value = 29.2f;
        Assert.Equal("30", overlay.Node.All<Label>().Single().Text);
        Assert.False(overlay.Canvas.AcceptsInput);
    }

    [Fact]
    public void The_log_lists_every_message_and_shares_each_once()
    {
        OpenDebug();
        for (var i = 0; i < 2; i++)
            Log.Warning("twice");
        // This message is logged from another thread, and Join makes sure it has been logged
        // before the log is shared.
        var other = new Thread(() => Log.Exception(new InvalidOperationException("elsewhere")));
        other.Start();
        other.Join();
        Tap("ShareLog");

        // The log already holds lines from the start of the game, so only the end is compared: one
        // earlier white line, the two warnings and the exception.
        var lines = Scenes.All<LogMessageHolder>().Select(line => line.Node.All<Label>().Single().Color).TakeLast(4);
        Assert.Equal([Color.White, Palette.Yellow, Palette.Yellow, Palette.Red], lines);
        // Splitting gives two pieces only when the text occurs exactly once, so the warning listed
        // twice above is shared once.
        Assert.Equal(2, Host.Clipboard.Split("Warning\ntwice\n__\n").Length);
        ExpectError("elsewhere");
    }

    [Fact]
    public void A_flood_of_messages_leaves_the_list_bounded()
    {
        OpenDebug();
        for (var i = 0; i < 1000; i++)
            UILoggerManger.Instance!.AddMessage($"line {i}", "trace", LogType.Log);
        Frames();
        var lines = Scenes.All<LogMessageHolder>().ToList();
        Assert.InRange(lines.Count, 100, 200);
        // Dropping old lines must leave the newest one where it can still be tapped.
        Assert.True(lines[^1].Node.Get<Button>()!.IsUncovered);
    }

    [Fact]
    public void A_tab_opens_its_page_alone()
    {
        OpenDebug();
        Tap("Services");
        Tap("Analytics");
        Tap("CopyUserId");
        Assert.False(IsShown("AdsPage") || IsShown("LogPanel"));
        Assert.Equal(DataManager.UserID, Host.Clipboard);
    }

    [Fact]
    public void A_value_from_outside_is_cut_to_what_its_row_shows()
    {
        // With two dollar signs, single braces are plain JSON and only the double ones insert a
        // value, here a million characters.
        OpenDebug($$"""{ "country_code": "{{new string('x', 1_000_000)}}" }""");
        Tap("Services");
        Tap("Config");
        Frames();

        var row = Scenes.Kept.Root.Tree().Single(node => node.Name == "Country");
        var value = row.Tree().Single(node => node.Name == "Value").Get<Label>()!;
        // The upper bound leaves room for 100 characters and the ellipsis; the lower one rules out
        // a value cut to almost nothing.
        Assert.InRange(value.Text.Length, 10, 101);
        Assert.EndsWith("…", value.ShownText);
    }

    [Fact]
    public void The_wipe_spares_the_protected_store()
    {
        OpenDebug();
        var user = DataManager.UserID;
        // Consent is set first so that the wipe has something to clear. It must read null
        // afterwards, while the user id taken before the wipe must be unchanged.
        DataManager.HasGDPRConsent = true;
        Tap("Options");
        Tap("ClearPlayerPrefs");
        Assert.Equal((null, user), (DataManager.HasGDPRConsent, DataManager.UserID));
    }

    /// <summary>
    /// Both runs close the video by hand, so only the time watched differs; the point at which it
    /// counts as complete lies between 2 and 9 seconds.
    /// </summary>
    [Theory]
    [InlineData(2f, "The video was interrupted.")]
    [InlineData(9f, "The video was completed.")]
    public void A_video_rewards_only_those_who_watch_it_to_the_end(float watched, string result)
    {
        OpenDebug("""{ "andr_ad_config": { "adUnitCeilings": [{ "adUnit": "video", "adType": 128 }] } }""");
        Tap("Services");
        Tap("WatchVideo");
        Seconds(watched);
        Tap("CloseAd");
        Seconds(1.5f);
        Assert.Contains(result, Scenes.All<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// A node that was never built and one that is inactive both count as not shown.
    /// </summary>
    private static bool IsShown(string name) => Scenes.Kept.Root.Tree().Any(node => node.Name == name && node.IsLive);

    private void OpenDebug(string? remoteConfig = null)
    {
        // Set before Boot, because a game booted without it has no OpenDebug button to tap.
        Debug = true;
        Boot(remoteConfig);
        Tap("OpenDebug");
    }
}
