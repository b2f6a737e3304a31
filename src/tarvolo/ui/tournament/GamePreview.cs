/*
 * Shows a framed photo of a game beside its description. The constructor builds the nodes with an
 * empty picture and text, and Present fills both for a given game. It can be called again whenever
 * the next game changes.
 */
using Tarvolo.UI.Widgets;

namespace Tarvolo.UI.Screens;

/// <summary>The picture and the rules of the game that Play starts.</summary>
internal sealed class GamePreview
{
    private readonly ImageFillerMainMenuSplashByGameType _picture;
    private readonly Label _description;

    public GamePreview(Node node)
    {
        node.Sized(Panels.ContentWidth, 370f).WithWell(48f);
        var photo = node.Add("Photo").Pinned(Anchor.Left, 212f, -14f).Sized(364f, 300f).Turned(2.5f).WithCard(44f);
        var picture = photo.Add("Picture").At(0f, 8f).Sized(320f, 240f);
        _picture = picture.Attach(new ImageFillerMainMenuSplashByGameType(picture.Attach(new Sprite(null))));
        picture.Attach(new PictureFrame());
        photo.Add("Tab").Pinned(Anchor.Top, 0f, 8f).Sized(290f, 72f)
            .WithShape(MenuColors.Gold, Shape.Round, Palette.Ink, Slab.Outline)
            .Add("Text").Fill(left: 24f, right: 24f).WithText("Tournament_UpNext", TextStyles.Heading with { Size = 40f });
        _description = node.Add("Description").Fill(left: 428f, top: 24f, right: 32f, bottom: 24f)
            .Attach(new Label("", new TextStyle(42f, Color.White) { Wraps = true, Align = TextAlign.Left }));
    }

    public void Present(GameType game, string lead, string descriptionKey)
    {
        // With no game to show, the previous picture and text stay as they are.
        if (game == GameType.None)
            return;
        // Setting the type on the filler is what picks the image for the sprite, which was created
        // with none.
        _picture.GameType = game;
        // Remote settings can offer a game type that has no rules of its own.
        _description.Text = lead + Localization.Get(Localization.Has(descriptionKey) ? descriptionKey : "Tournament_GoodLuck");
    }
}
