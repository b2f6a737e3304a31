/*
 * Builds the page for picking tournament games: a scrolling grid of tiles, two counters and the OK
 * button. The list is created first because TournamentEditScreenViewModel sizes it, and the two OK
 * nodes are handed to the view model afterwards, before it can be shown. A change to
 * GameModeButtons makes Fill rebuild the grid, while a change to a game's IsSelected only repaints
 * its tile.
 */
using Tarvolo.UI.ViewModels.TournamentEdit;
using Tarvolo.UI.Widgets;

namespace Tarvolo.UI.Screens;

/// <summary>A grid of minigames to tick.</summary>
public static class TournamentEditScreen
{
    private const int Columns = TournamentEditScreenViewModel.Columns;
    private const float ListPadding = 22f;

    /// <summary>
    /// The pitch of the grid, not the size of a tile: 324 by 300 against 302 by 278 leaves a gap of
    /// 22 both ways.
    /// </summary>
    private static readonly Vector2 Cell = new(324f, 300f);
    private static readonly Vector2 TileSize = new(302f, 278f);
    private static readonly Color ChosenColor = Color.Hex(0xD3F98F);

    public static TournamentEditScreenViewModel Build(Node parent)
    {
        var root = parent.AddScreen("TournamentEdit");
        var page = root.AddPage();
        var well = page.Add("Well").Fill(left: 28f, top: 220f, right: 28f, bottom: 520f).WithWell(52f);
        var list = well.Add("List").Fill(top: 4f, bottom: 4f).Attach(new ScrollList());
        well.Add("Bar").Fill(left: 1002f, top: 48f, right: 12f, bottom: 48f).With(new ScrollBar(list));
        // Passes the padding for top and bottom together, 44, and the height of one row, from
        // which the view model works out the content height.
        var screen = root.Attach(new TournamentEditScreenViewModel(list, ListPadding * 2f, Cell.Y));
        list.Node.Bind<List<TournamentEditButtonViewModel>>(
            screen, nameof(screen.GameModeButtons), games => Fill(list.Content, games));
        page.AddHeader("TournamentEdit_Title", screen.OnBackButtonPressed);

        AddCount(page, "TournamentEdit_Selected", Palette.Outlined(60f), screen, nameof(screen.SelectedCountParam))
            .Pinned(Anchor.Bottom, 0f, 462f).Sized(Panels.ContentWidth, 80f);
        AddCount(page, "TournamentEdit_Rounds", TextStyles.Caption, screen, nameof(screen.GamesInTournamentParam))
            .Pinned(Anchor.Bottom, 0f, 390f).Sized(Panels.ContentWidth, 56f);

        var action = page.Add("Action").Pinned(Anchor.Bottom, 0f, 252f).Entering(4);
        // This button and the inactive one below sit in the same place; UpdateStates shows one or
        // the other.
        screen.OkButton = action.AddMainButton("Ok", "TournamentEdit_Ok", screen.OnOkButtonPressed, "ui/check");
        screen.OkInactiveButton = action.AddMainButton("OkInactive", "TournamentEdit_Ok", command: null, "ui/check");
        screen.OkInactiveButton.Get<Button>()!.Interactable = false;
        return screen;
    }

    private static Node AddCount(
        Node page, string textKey, TextStyle style, TournamentEditScreenViewModel screen, string property)
    {
        var node = page.Add(property).WithText(textKey, style);
        // The formatter puts the bound string into the localized text as its first parameter, so
        // the count arrives already marked up with its colour.
        var formatter = node.Attach(new CustomFormatterWithParams(node.Get<LocalizedText>()!));
        return node.Bind<string>(screen, property, count => formatter.Param0 = count);
    }

    /// <summary>
    /// Replaces all tiles with a new set; an empty list just clears the grid.
    /// </summary>
    private static void Fill(Node content, List<TournamentEditButtonViewModel> games)
    {
        foreach (var old in content.Children)
            old.Hidden().Destroy();
        foreach (var (index, game) in games.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Finds the cell's centre, measured from the middle column and down from the top.
            // Index 4 is row 1, column 1, giving x = 0 and y = -1.5 * 300 = -450, which the
            // padding lowers to -472.
            var cell = new Vector2(column - (Columns - 1) / 2f, -row - 0.5f) * Cell;
            // Tiles on the same diagonal share an entrance number, since row + column is equal for
            // them.
            AddTile(content, game).At(cell.X, cell.Y - ListPadding).Entering(row + column);
        }
    }

    private static Node AddTile(Node content, TournamentEditButtonViewModel game)
    {
        var slab = Panels.CardSlab(40f);
        var tile = content.AddChunkyButton(game.GameType.ToString(), TileSize, slab, game.OnClick);
        var icon = tile.Face.Add("Icon").At(0f, 28f);
        icon.Attach(new ImageFillerIconByGameType(icon.Attach(new Sprite(null) { Width = 150f }))).GameType = game.GameType;
        tile.Face.Add("Name").Pinned(Anchor.Bottom, 0f, 46f).Sized(280f, 70f)
            .WithText(game.GameName, TextStyles.Heading with { Size = 34f, Wraps = true, LineSpacing = 1f });
        var box = tile.Face.Add("Box").Pinned(Anchor.TopRight, -44f, -44f).Sized(48f, 48f)
            .WithShape(MenuColors.Sand, Shape.Round, MenuColors.CardLip, 5f);
        var tick = box.Add("Tick").WithSprite("tournament/tick", 72f).Hidden();
        return tile.Node.Bind<bool>(game, nameof(game.IsSelected), isSelected =>
        {
            tile.Color = isSelected ? ChosenColor : Palette.Cream;
            slab.LipColor = isSelected ? ChosenColor.Darker() : MenuColors.CardLip;
            // Animates only when the tick goes from hidden to shown. This must come before
            // tick.Active is set below, or the test could not see the old state.
            if (isSelected && !tick.Active)
            {
                tick.PopIn();
                icon.Punch();
            }
            tick.Active = isSelected;
        });
    }
}
