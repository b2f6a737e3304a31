/*
 * Builds the loading screen's nodes and binds them to the view model that Build attaches and
 * returns. The view model is made first, because the bar, the show and the consent dialog all bind
 * to it. IsEulaVisible picks between the last two: the show is active while it is false and the
 * dialog while it is true. The rays hang from the screen itself, so they keep turning behind both.
 */
using Tarvolo.UI.ViewModels.Loading;

namespace Tarvolo.UI.Screens;

public static class LoadingScreen
{
    public static LoadingScreenViewModel Build(Node parent)
    {
        var screen = parent.AddScreen("Loading");
        var loading = screen.Attach(new LoadingScreenViewModel());

        screen.Add("Rays").At(0f, 330f).WithSprite("ui/rays", 1300f).Faded(0.17f).With(new Spin(-7f));
        var show = screen.Add("Show").BindActive(loading, nameof(loading.IsEulaVisible), when: false);
        show.Add("Brand").At(0f, 350f).Entering().Add("Logo").WithSprite("brand/logo", 980f).Bobbing(new Vector2(0f, 8f), 2.6f);
        show.Add("Tagline").At(0f, 110f).Sized(940f, 80f).WithText("Loading_Tagline", Palette.Outlined(52f)).Entering(3);
        show.Add("Mascots").At(0f, -250f).With(new MascotParade { Period = 1.1f }).Entering(5);
        AddBar(show.Add("Bar").At(0f, -470f).Sized(840f, 76f), loading);
        show.Add("Status").At(0f, -570f).Sized(900f, 70f).WithText("Loading_Title", TextStyles.Caption);

        AddConsent(screen, loading);
        return loading;
    }

    private static void AddBar(Node bar, LoadingScreenViewModel loading)
    {
        var track = bar.WithWell(Shape.Round).Add("Track").Fill(4f, 4f, 4f, 4f);
        var fill = track.Add("Fill").Fill().With(new Slab(Palette.Orange, Shape.Round) { IsGlossy = true, Lip = 9f });
        // Progress becomes the right anchor of the fill, so the bar grows with no sizes to work
        // out: at 0.125 it takes 104 of the track's 832 units. The value must stay within 0 to 1,
        // or the fill would leave its track.
        bar.Bind<float>(loading, nameof(loading.LoadingProgress), progress =>
            fill.Anchors = new Rect(Vector2.Zero, new Vector2(progress, 1f)));
    }

    private static void AddConsent(Node screen, LoadingScreenViewModel loading)
    {
        // The dialog has no button for refusing; AcceptEula is the only answer given from here,
        // and the two links leave the question open.
        screen.AddDialog("Consent", "Consent_Title", "Consent_Text", height: 1030f, out var card)
            .BindActive(loading, nameof(loading.IsEulaVisible));
        card.Add("Host").Pinned(Anchor.Top, 0f, 96f).WithSprite("seats/mascot-happy", 250f, Seats.Of(1).Color).Swaying();

        var link = new Vector2(780f, 128f);
        card.AddButton("Terms", "Consent_Terms", link, loading.GoToTermOfUseUrl, icon: "ui/page").Pinned(Anchor.Top, 0f, -484f);
        card.AddButton("Privacy", "Menu_Privacy", link, loading.GoToPrivacyPolicyUrl, icon: "ui/privacy")
            .Pinned(Anchor.Top, 0f, -636f);
        card.AddMainButton("Accept", "Consent_Accept", loading.AcceptEula, "ui/check").Pinned(Anchor.Bottom, 0f, 166f);
    }
}
