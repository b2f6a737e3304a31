/*
 * Builds the main menu's nodes and binds them to one view model, which Build returns. The screen
 * is split at HeadHeight: above it lie the top bar, the totals, the tournament button and the
 * player filter, and below it the scrolling list of games. Each part has its own method, which
 * adds its nodes, hands the view model's commands to the buttons and binds properties by name. The
 * view model is attached before the parts are built, since they all need it.
 */
using Ads;
using Tarvolo.UI.ViewModels.MainMenu;

namespace Tarvolo.UI.Screens;

public static class MainMenuScreen
{
    /// <summary>
    /// The backdrop ends, and the floor and the games begin, at this distance from the top. The
    /// filter is the lowest thing above it: its middle is at 690 and its box is 124 high, so it
    /// ends at 752 and leaves 32 units free.
    /// </summary>
    private const float HeadHeight = 784f;
    /// <summary>
    /// The content's right edge as seen from the page's middle, 492; the left edge is its negative.
    /// </summary>
    private const float Edge = Panels.ContentWidth / 2f;

    public static MainMenuScreenViewModel Build(Node parent)
    {
        // Side by side rather than layered, since this screen is up for long and should cost little to draw.
        var screen = parent.Add("MainMenu").Hidden().WithCanvas(Panels.ScreenOrder);
        screen.Add("Backdrop").Band(1f, -HeadHeight / 2f, HeadHeight).WithBackdrop();
        screen.Add("Floor").Fill(top: HeadHeight).WithShape(Color.Lerp(Palette.Indigo, MenuColors.Well, 0.5f));
        var menu = screen.Attach(new MainMenuScreenViewModel());
        var room = screen.Add("Room").Fill().With(new BannerClearance());
        AddGames(room, menu);

        var page = room.AddPage();
        AddTopBar(page.Add("TopBar").Pinned(Anchor.Top, 0f, -124f), menu);
        AddTotals(page.Add("Totals").Pinned(Anchor.Top, 0f, -306f).Entering(1), menu);
        AddTournament(page.Add("Cup").Pinned(Anchor.Top, 0f, -500f).Entering(2), menu);
        AddFilter(page.Add("Filter").Pinned(Anchor.Top, 0f, -690f).Entering(3), menu);

        // The box comes hidden and is handed to the view model, whose two methods answer its
        // buttons.
        menu.ScoreResetBox = screen.AddQuestion("ScoreResetBox", "Menu_Reset_Title", "Menu_Reset_Text", "Menu_Reset_Confirm",
            menu.ResetScore, menu.CloseResetScoreDialog);
        return menu;
    }

    private static void AddTopBar(Node bar, MainMenuScreenViewModel menu)
    {
        // Half an icon in from the edge, so that the buttons' outer sides line up with the
        // content.
        const float X = Edge - Buttons.IconSize / 2f;
        bar.AddIconButton("Settings", "ui/settings", menu.OnSettingsButtonPressed).At(-X, 0f).Entering();
        bar.AddIconButton("Share", "ui/share", menu.OnShareButtonPressed).At(X, 0f).Entering();
        bar.Add("Brand").At(0f, 2f).Entering().Add("Logo").WithSprite("brand/logo", 600f).Swaying(0.8f, 5f);
    }

    private static void AddTotals(Node row, MainMenuScreenViewModel menu)
    {
        const float Pitch = 214f;
        var size = new Vector2(198f, 116f);
        foreach (var seat in Seats.All)
        {
            // The chips' middles are at -393, -179, 35 and 249, with 16 units between chips. The
            // last ends at 348, which leaves room for the reset button.
            var chip = row.Add($"Total{seat.Id}").At(-Edge + size.X / 2f + seat.Index * Pitch, 0f).Sized(size)
                .WithShape(MenuColors.Well, Shape.Round, seat.Color, 6f);
            chip.Add("Mark").At(-46f, 0f).WithSprite(seat.PaintedMark, 72f, seat.Color);
            var score = chip.Add("Score").At(38f, 0f).Sized(92f, 90f).Attach(new Label("0", Palette.Outlined(64f)));
            // The property's name is put together from the seat's id, so renaming a score property
            // on the view model would break this without a compile error.
            chip.Bind<string>(menu, ScoreCountUp.PropertyOf(seat), text =>
            {
                // Compared before the label is overwritten, so that the chip jumps only when the
                // shown number changes.
                if (text != score.Text)
                    chip.Punch(0.14f);
                score.Text = text;
            });
        }
        row.AddIconButton("ResetScore", "ui/reset", menu.OnResetScoreButtonPressed, size: 112f)
            .At(Edge - Buttons.IconSize / 2f, 0f);
    }

    private static void AddTournament(Node holder, MainMenuScreenViewModel menu)
    {
        var slab = new Slab(Palette.Orange, 58f) { IsGlossy = true, Lip = 20f };
        var size = new Vector2(Panels.ContentWidth, 196f);
        var button = holder.AddChunkyButton("Tournament", size, slab, menu.OnTournamentButtonPressed);
        var face = button.Face;
        face.Add("Trophy").At(-366f, 4f).Turned(8f).WithSprite("awards/trophy", 184f).Swaying(3f, 3f);
        face.Add("Caption").At(40f, 0f).Sized(580f, 130f).WithText("Menu_Tournament", Palette.Outlined(86f));
        face.Add("Arrow").At(406f, 0f).WithSprite("ui/right", 92f).Bobbing(new Vector2(6f, 0f), 1.4f);

        var glitter = face.Add("Glitter");
        foreach (var (x, y) in new[] { (-240f, 46f), (-212f, -44f), (330f, 50f), (452f, -50f) })
            glitter.Add("Sparkle").At(x, y).WithSprite("ui/sparkle", 44f).Pulsing(0.4f, 1.5f);
        var looks = holder.Attach(new ObjectGroupActivityByInt([(1, glitter)]));
        // Index 0 means the orange button and any other the gold one, while the glitter is tied to
        // index 1 alone.
        holder.Bind<int>(menu, nameof(menu.GoldButtonsGroupIndex), index =>
        {
            looks.CodeNumber = index;
            button.Color = index == 0 ? Palette.Orange : MenuColors.Gold;
        });
    }

    private static void AddFilter(Node row, MainMenuScreenViewModel menu)
    {
        row.Add("Caption").At(-Edge + 166f, 0f).Sized(316f, 100f)
            .WithText("Menu_Players", Palette.Outlined(58f) with { Align = TextAlign.Left });
        // The order matters: a command's place in the list, added to MinPlayers, is the count that
        // its option shows.
        Action[] commands = [menu.On2PlayersButtonPressed, menu.On3PlayersButtonPressed, menu.On4PlayersButtonPressed];
        var choice = Choice.Build(row.Add("Choice").At(Edge - 320f, 0f).Sized(640f, 124f), commands.Length);
        foreach (var (index, command) in commands.Index())
        {
            var players = GlobalSettings.MinPlayers + index;
            var option = choice.AddOption($"Players{players}", command);
            option.Add("Count").At(-36f, 0f).WithLabel($"{players}", Palette.Outlined(68f));
            option.Add("Icon").At(32f, 0f).WithSprite("ui/person", 70f);
        }
        // Undoes the sum above, so the smallest count selects option 0. The selection follows the
        // view model's value, not the press.
        row.Bind<int>(menu, nameof(menu.PlayersForGameModeSearch), players =>
            choice.Selected = players - GlobalSettings.MinPlayers);
    }

    private static void AddGames(Node room, MainMenuScreenViewModel menu)
    {
        var area = room.Add("GamesArea").Fill(top: HeadHeight);
        var tray = area.Add("Tray").Fill();
        var list = tray.Add("Games").Fill().Attach(new ScrollList());
        tray.Add("Rim").Band(1f, 0f, Slab.Outline).WithShape(Palette.Ink);
        // On a page 1080 wide, these insets leave a strip 12 units wide near the right edge.
        tray.AddPage().Add("ScrollBar").Fill(left: 1050f, top: 32f, right: 18f, bottom: 32f).With(new ScrollBar(list));
        PromoSlot.BuildBelow(tray, "MainMenu");
        // One GameCardList is made here and lives on in the bound delegate, so each new set of
        // games replaces the cards of the one before.
        tray.Bind<IEnumerable<GameModeButtonViewModel>>(menu, nameof(menu.GameModeButtons), new GameCardList(list).Show);
    }
}
