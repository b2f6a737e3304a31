namespace Tarvolo.UI.Kit;

/// <summary>Scene words for the surfaces that menus are made of.</summary>
public static class Panels
{
    public const int ScreenOrder = 20;
    public const int DialogOrder = 50;

    /// <summary>The width that fits every window.</summary>
    public const float PageWidth = 1080f;

    /// <summary>A page less its margins: the width of a full card.</summary>
    public const float ContentWidth = 984f;


    /// <summary>The strip at the bottom that an ad banner may cover; keep controls above it.</summary>
    public const float BannerHeight = 150f;

    private const float PatternTile = 400f;
    private const float PatternOpacity = 0.06f;

    private static readonly Vector2 PatternSpeed = new(-0.035f, -0.025f);

    extension(Node parent)
    {
        /// <summary>A screen's root, switched off: a canvas with the backdrop on it.</summary>
        public Node AddScreen(string name, int order = ScreenOrder) =>
            parent.Add(name).Hidden().WithCanvas(order).WithBackdrop();

        /// <summary>The column that a screen's content lies in: <see cref="PageWidth"/> wide and as high as the view.</summary>
        public Node AddPage()
        {
            var page = parent.Add("Page");
            page.Anchors = new Rect(Anchor.Bottom, Anchor.Top);
            return page.Sized(PageWidth, parent.Size.Y);
        }

        /// <summary>A page's title, whose node it returns, after a button named "Back".</summary>
        public Node AddHeader(string titleKey, Action back)
        {
            var header = parent.Add("Header").Pinned(Anchor.Top, 0f, -124f).Sized(ContentWidth, Buttons.IconSize);
            header.AddIconButton("Back", "ui/back", back).Pinned(Anchor.Left, Buttons.IconSize / 2f).SoundingBack().Entering();
            return header.Add("Title").Sized(670f, Buttons.IconSize).WithText(titleKey, TextStyles.Title).Entering();
        }

        /// <summary>
        /// A hidden layer that dims and blocks everything, with a card on it that holds a title and a text; what is added to
        /// <paramref name="card"/> goes below them, from 400 units under its top.
        /// </summary>
        public Node AddDialog(string name, string titleKey, string textKey, float height, out Node card)
        {
            var dialog = parent.Add(name).Hidden().WithCanvas(DialogOrder).WithShape(MenuColors.Veil).With(new Cover());
            card = dialog.Add("Card").Sized(920f, height).WithCard().Entering();
            card.Add("Title").Pinned(Anchor.Top, 0f, -112f).Sized(800f, 100f)
                .WithText(titleKey, TextStyles.Heading with { Size = 72f });
            card.Add("Text").Pinned(Anchor.Top, 0f, -270f).Sized(780f, 200f)
                .WithText(textKey, TextStyles.Body with { Size = 46f });
            return dialog;
        }

        /// <summary>A dialog with the buttons "Cancel" and "Confirm".</summary>
        public Node AddQuestion(string name, string titleKey, string textKey, string confirmKey, Action confirm, Action cancel)
        {
            var dialog = parent.AddDialog(name, titleKey, textKey, height: 610f, out var card);
            var size = new Vector2(392f, 148f);
            card.AddButton("Cancel", "Menu_Cancel", size, cancel).Pinned(Anchor.Bottom, -212f, 138f).SoundingBack();
            card.AddButton("Confirm", confirmKey, size, confirm, Palette.Orange).Pinned(Anchor.Bottom, 212f, 138f);
            return dialog;
        }
    }

    extension(Node node)
    {
        /// <summary>Fills the node's box with the indigo and its drifting pattern.</summary>
        public Node WithBackdrop()
        {
            node.Attach(new Shape(Palette.Violet) { BottomColor = Palette.Indigo });
            var pattern = new Sprite("ui/pattern") { Width = PatternTile, Fit = SpriteFit.Tile, Alpha = PatternOpacity };
            return node.With(pattern).With(new PatternDrift(pattern));
        }

        public Node WithCard(float radius = 56f) => node.With(CardSlab(radius));

        /// <summary>A dark hollow.</summary>
        public Node WithWell(float radius = 40f) => node.WithShape(MenuColors.Well, radius, Palette.Ink, Slab.Outline / 2f);

        /// <summary>Pops the node in with its screen, after earlier steps. Takes over its scale and opacity.</summary>
        public Node Entering(int step = 0) => node.With(new Entrance(step * Entrance.StepSeconds));
    }

    public static Slab CardSlab(float radius) => new(Palette.Cream, radius) { LipColor = MenuColors.CardLip };

    // Goes by the clock, so that the pattern runs on unbroken from one screen to the next.
    private sealed class PatternDrift(Sprite pattern) : Component
    {
        protected override void OnAnimate() => pattern.TileOffset = PatternSpeed * Time.UnscaledNow;
    }
}
