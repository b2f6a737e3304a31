/*
 * Rebuilds the card grid from a sequence of view models. Show removes the cards of the last call,
 * adds one for each enabled game in the order given, and sets the list's content height to match.
 * The cards are kept in a field only so that the next call can remove them, so the same instance
 * must serve one list throughout.
 */
using Tarvolo.UI.ViewModels.MainMenu;
using Tarvolo.UI.Widgets;

namespace Tarvolo.UI.Screens;

/// <summary>Lays the main menu's minigames out as cards, two to a row, and sizes the list to them.</summary>
internal sealed class GameCardList(ScrollList list)
{
    private const int Columns = 2;
    private const float Gap = 32f;
    private const int LastEntranceStep = 7;

    private static readonly Vector2 CardSize = new(476f, 456f);
    /// <summary>
    /// The step from one card to the next: 508 across and 488 down.
    /// </summary>
    private static readonly Vector2 Pitch = CardSize + new Vector2(Gap);

    private readonly List<Node> _cards = [];

    public void Show(IEnumerable<GameModeButtonViewModel> games)
    {
        _cards.ForEach(card => card.Hidden().Destroy());
        _cards.Clear();
        // Filtering comes before numbering, so that disabled games leave no holes in the grid.
        foreach (var (index, game) in games.Where(game => game.IsEnable).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Positions are card middles, measured from the content's top. Index 3 is row 1,
            // column 1, which gives x = 254 and y = 228 - 976 = -748. The first row's top edge
            // lies one gap down, at -32.
            _cards.Add(AddCard(game)
                .At((column - 0.5f) * Pitch.X, CardSize.Y / 2f - (row + 1) * Pitch.Y)
                .Entering(Math.Min(index, LastEntranceStep)));
        }
        // Five cards take three rows: 32 + 3 * 488 = 1496. The cast keeps the division from
        // dropping the half row.
        list.ContentHeight = Gap + Pitch.Y * MathF.Ceiling(_cards.Count / (float)Columns);
    }

    private static void AddLock(Node picture)
    {
        picture.Add("Lock").At(0f, 44f).WithSprite("ui/lock", 150f);
        picture.Add("Soon").At(0f, -80f).Sized(380f, 80f).WithText("Menu_Soon", TextStyles.Button);
    }

    private Node AddCard(GameModeButtonViewModel game)
    {
        // Greys is off for all cards; a locked one is marked by its violet tint and its lock
        // instead.
        var card = list.Content.AddChunkyButton(game.GameType.ToString(), CardSize, Panels.CardSlab(radius: 46f), game.OnClick);
        (card.Greys, card.Interactable) = (false, !game.IsLocked);

        var picture = card.Face.Add("Picture").Pinned(Anchor.Top, 0f, -183f).Sized(428f, 321f);
        var splash = picture.Attach(new Sprite(null) { Tint = game.IsLocked ? Palette.Violet.Lighter(0.2f) : Color.White });
        var filler = picture.With(new PictureFrame()).Attach(new ImageFillerMainMenuSplashByGameType(splash));
        picture.Bind<GameType>(game, nameof(game.GameType), type => filler.GameType = type);
        if (game.IsLocked)
            AddLock(picture);

        card.Face.Add("Name").Pinned(Anchor.Bottom, 0f, 50f).Sized(424f, 76f)
            .WithText(game.GameName, TextStyles.Heading with { Size = 50f });
        return card.Node;
    }
}
