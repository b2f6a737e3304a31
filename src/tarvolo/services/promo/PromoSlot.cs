namespace Ads;

/// <summary>The look of a promo slot: a card with a picture, two texts, a button and a way to close it.</summary>
public static class PromoSlot
{
    private const float Height = 220f;
    private const float Margin = 30f;
    private const float PictureRoom = 190f;

    /// <summary>A title stays no smaller than the text below it.</summary>
    private const float TitleLeast = 36f;

    /// <summary>Nothing of the slot is seen or takes touches until a banner has loaded.</summary>
    /// <param name="neighbour">Fills its parent, and gives up a strip at the bottom while there is a banner.</param>
    public static FirebaseAdBanner BuildBelow(Node neighbour, string placement)
    {
        FirebaseAdBanner slot = null!;
        var node = neighbour.Parent!.Add("PromoSlot").Pinned(Anchor.Bottom, 0f, Margin + Height / 2f)
            .Sized(Panels.ContentWidth, Height);
        var card = new Slab(Color.White, 48f);
        var content = node.Add("Promo").Hidden().Fill().With(card).With(new TakesRoom(neighbour)).Entering();

        var picture = content.Add("Picture").Pinned(Anchor.Left, 116f, 8f).Sized(164f, 164f).Attach(new Photo());
        var texts = content.Add("Texts");
        texts.Attach(new BesidePicture(picture.Node));
        var title = texts.Add("Title").Band(1f, -36f, 64f)
            .Attach(new Label("", TextStyles.Heading with { Size = 50f, Align = TextAlign.Left, Least = TitleLeast }));
        var text = texts.Add("Text").Band(0f, 50f, 96f)
            .Attach(new Label("", TextStyles.Body with { Size = 36f, Align = TextAlign.Left }));

        var slab = new Slab(Color.White, 36f) { IsGlossy = true, Lip = 12f };
        var button = content.AddChunkyButton("OpenPromo", new Vector2(250f, 112f), slab, () => slot.Click());
        button.Node.Pinned(Anchor.Right, -161f, -10f);
        var caption = button.Face.Add("Caption").Fill(left: 22f, right: 22f).Attach(new Label("", Palette.Outlined(44f)));
        content.AddIconButton("ClosePromo", "ui/close", () => slot.Close(), size: 76f).Pinned(Anchor.TopRight, -22f, -14f)
            .SoundingBack();

        return slot = node.Attach(new FirebaseAdBanner
        {
            Placement = placement,
            Content = content,
            Image = picture,
            TitleText = title,
            DescriptionText = text,
            ButtonText = caption,
            BtnImage = color => button.Color = color,
            BgImage = color => (card.Color, title.Color, text.Color) = (color, InkOn(color), InkOn(color)),
        });
    }

    /// <summary>Dark letters on light paper and white on dark, by the brightness that the eye sees.</summary>
    private static Color InkOn(Color paper) =>
        0.3f * paper.R + 0.59f * paper.G + 0.11f * paper.B > 0.5f ? Palette.Ink : Color.White;

    private sealed class TakesRoom(Node neighbour) : Component
    {
        protected override void OnEnabled() => neighbour.Fill(bottom: Height + 2f * Margin);

        protected override void OnDisabled() => neighbour.Fill();
    }

    /// <summary>Gives the texts the picture's room when there is none.</summary>
    private sealed class BesidePicture(Node picture) : Component
    {
        protected override void OnEnabled() =>
            Node.Fill(left: 40f + (picture.Active ? PictureRoom : 0f), top: 20f, right: 310f, bottom: 34f);
    }
}
