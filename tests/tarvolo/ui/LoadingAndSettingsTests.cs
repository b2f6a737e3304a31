/*
 * Covers the way from the loading screen to the menu, and what the settings screen changes, keeps
 * or opens. Launch is used where loading itself is watched, while Boot is used where a test starts
 * from the menu. A second Boot within a test shows what was saved, and comparing the Session
 * object before and after shows whether the game was reset.
 */
using Tarvolo.CustomTypes;
using Tarvolo.UI;
using Tarvolo.UI.ViewModels.Loading;
using Tarvolo.UI.ViewModels.Settings;
using TS.Utilities;

namespace Tarvolo.Tests;

public sealed class LoadingAndSettingsTests : MenuTest
{
    private const string AsksConsent = """{ "request_gdpr_compliance": true }""";

    [Fact]
    public void Loading_stays_for_its_least_time_although_the_system_is_ready()
    {
        Launch();
        // At 2.3 seconds the system is ready and the bar is full, yet the screen stays; at 2.7 it
        // is gone. The least time lies between the two.
        Seconds(2.3f);
        var loading = Screen<LoadingScreenViewModel>();
        Assert.Equal((true, 1f, ScreenType.Unknown), (loading.Model!.IsSystemReadyToWork, loading.LoadingProgress, ShownScreen));

        Seconds(0.4f);
        Assert.Equal((ScreenType.MainMenu, false), (ShownScreen, loading.IsShown));
    }

    [Fact]
    public void Loading_waits_for_consent_which_is_asked_once()
    {
        Launch(AsksConsent);
        Tap("Terms");
        Tap("Privacy");
        // Ten seconds are far more than the least loading time, so only the missing consent can be
        // holding the menu back.
        Seconds(10f);
        Assert.Equal(ScreenType.Unknown, ShownScreen);
        // Only file names are compared, so the folder the pages lie in does not matter.
        Assert.Equal(["terms.html", "privacy.html"], Host.OpenedUrls.Select(Path.GetFileName));

        Tap("Accept");
        Until(() => ShownScreen == ScreenType.MainMenu, withinSeconds: 1f);
        // The config asks for consent again, but this start has to get through without a tap on
        // Accept.
        Boot(AsksConsent);
    }

    [Fact]
    public void Languages_wrap_round_and_changing_back_needs_no_reset()
    {
        Boot();
        var session = Session;
        Tap("Settings");
        // One step back from the starting language wraps round to the end of the list, which is
        // Turkish.
        Tap("PreviousLanguage");
        Assert.Equal(nameof(Language.Turkish), Screen<SettingsScreenViewModel>().Language);
        Assert.Equal("Ayarlar", Live("Title").Get<Label>()!.Text);

        Tap("NextLanguage");
        Tap("Back");
        Assert.Equal(ScreenType.MainMenu, ShownScreen);
        // The language was changed and changed back before leaving the settings, so the same
        // Session object must still be in use.
        Assert.Same(session, Session);
    }

    [Fact]
    public void A_new_language_resets_the_game_and_is_kept_with_the_switches()
    {
        Boot();
        var session = Session;
        // Music is tapped once and ends off. Sounds is tapped twice and ends on, which shows that
        // the switch works both ways.
        foreach (var button in new[] { "Settings", "Music", "Sounds", "Sounds", "NextLanguage", "Back" })
            Tap(button);
        Until(() => ShownScreen == ScreenType.MainMenu);
        Assert.NotSame(session, Session);

        // Starting again proves that the language and the switches were saved and not just held in
        // memory.
        Boot();
        var profile = Data.ProfileData;
        Assert.Equal(Language.Russian, profile.Language.Value);
        Assert.Equal((false, true), (profile.IsMusicEnabled.Value, profile.IsSoundsEnabled.Value));
    }

    [Fact]
    public void The_settings_lead_to_the_privacy_policy_and_through_the_tools_to_the_menu()
    {
        Boot();
        foreach (var button in new[] { "Settings", "Privacy", "Tools" })
            Tap(button);
        Assert.EndsWith("privacy.html", Assert.Single(Host.OpenedUrls));
        Assert.Equal(ScreenType.Tools, ShownScreen);

        Tap("Back");
        Assert.Equal(ScreenType.MainMenu, ShownScreen);
    }

    [Fact]
    public void A_page_that_nothing_can_open_goes_to_the_clipboard_with_a_notice()
    {
        Boot();
        // From here the host refuses to open pages, so the link has to reach the player through
        // the clipboard.
        Host.OpensUrls = false;
        var pill = Scenes.All<ShareNotice>().Single().Node.Children[0];
        Tap("Settings");
        Tap("Privacy");
        Frames(30);

        Assert.EndsWith("/assets/pages/privacy.html", Host.Clipboard);
        Assert.StartsWith("file://", Host.Clipboard);
        Assert.Equal((true, Localization.Get(ShareNotice.LinkKey)), (pill.Active, pill.Children[0].Get<Label>()!.Text));
        Assert.Equal(ScreenType.Settings, ShownScreen);

        // The second notice uses the same pill, so its label must change from the link text to the
        // shared text.
        ShareManager.Share("title", "message");
        Frames();
        Assert.Equal(Localization.Get(ShareNotice.SharedKey), pill.Children[0].Get<Label>()!.Text);
    }
}
