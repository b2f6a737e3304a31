/*
 * Builds the screen shown between games and wires it to its view model. The view model is attached
 * first, because the rows bind to its properties by name and their buttons call its methods. Build
 * also hands it the exit box, and AddActions the button groups, which its Show switches on and
 * off; all of them must therefore be set before Show is called. Later updates flow through the
 * bindings.
 */
using Tarvolo.UI.Awards;
using Tarvolo.UI.Models.Tournament;
using Tarvolo.UI.ViewModels.Tournament;
using static Tarvolo.UI.ViewModels.Tournament.TournamentScreenViewModel;

namespace Tarvolo.UI.Screens;

/// <summary>Between the games of a tournament: the road ahead, the next game and the totals.</summary>
public static class TournamentScreen
{
    private static readonly Color DeciderColor = Color.Hex(0xD455E8);
    /// <summary>
    /// Two buttons 480 wide, centred at -252 and 252, leave a gap of 24 between them.
    /// </summary>
    private static readonly Vector2 HalfSize = Buttons.MainSize with { X = 480f };

    public static TournamentScreenViewModel Build(Node parent)
    {
        var root = parent.AddScreen("Tournament");
        var screen = root.Attach(new TournamentScreenViewModel());
        var page = root.AddPage();
        page.AddHeader("Tournament_Title", screen.OnTryExitButtonPressed);

        // The road and the decider notice share nearly the same spot and are bound to opposite
        // values of IsDeciderGame, so one of them shows at a time.
        Road.Build(Row(page, "Road", 0.758f).BindActive(screen, nameof(screen.IsDeciderGame), when: false), screen);
        AddDeciderNotice(Row(page, "Decider", 0.765f).Entering(1).BindActive(screen, nameof(screen.IsDeciderGame)));
        AddPreview(Row(page, "NextGame", 0.528f).Entering(2), screen);
        var totals = Row(page, "Totals", 0.25f);
        // The scoreboard builds its stands under the same node that carries the binding, and the
        // bound Present method keeps it alive.
        totals.Bind<IReadOnlyList<Entrant>>(screen, nameof(screen.Entrants), new Scoreboard(totals, screen).Present);
        AddActions(Row(page, "Actions", 0.131f).Entering(6), screen);

        screen.ExitBox = root.AddQuestion("ExitBox", "Tournament_ExitTitle", "Tournament_ExitText", "Tournament_Leave",
            screen.OnGoToMainMenuButtonPressed, screen.OnStopExitingProcessButtonPressed);
        return screen;
    }

    /// <summary>At a share of the page's height, so that a taller window spreads the rows.</summary>
    private static Node Row(Node page, string name, float share) => page.Add(name).Pinned(new Vector2(0.5f, share));

    private static void AddDeciderNotice(Node node)
    {
        new Ribbon(node.Add("Ribbon").At(0f, 104f), "Tournament_Decider").Color = DeciderColor;
        var trophy = node.Add("Trophy").At(-372f, -112f).WithSprite("awards/trophy", 184f).Swaying();
        // A child of the trophy, so the offset is measured from the trophy and not from the row.
        RoadStop.AddDoubleBadge(trophy).At(76f, -56f);
        node.Add("Hint").At(116f, -112f).Sized(700f, 190f)
            .WithText("Tournament_DeciderHint", TextStyles.Caption with { Size = 48f, Align = TextAlign.Left });
    }

    private static void AddPreview(Node node, TournamentScreenViewModel screen)
    {
        var preview = new GamePreview(node);
        // The game, its lead and its description all follow from NextGameType, so binding the lead
        // is enough; the other two are read when it arrives.
        node.Bind<string>(screen, nameof(screen.GameDescriptionParam),
            lead => preview.Present(screen.NextGameType, lead, screen.GameDescription));
        // For a decider the next slot lies past the road, so the preview takes its game from
        // DeciderGameType instead. The check leaves the preview of a normal game alone.
        node.Bind<GameType>(screen, nameof(screen.DeciderGameType), game =>
        {
            if (screen.IsDeciderGame)
                preview.Present(game, DescriptionParamOf(game), GameTexts.DescriptionKey(game));
        });
    }

    private static void AddActions(Node node, TournamentScreenViewModel screen)
    {
        // Stands alone when editing is closed; the pair below takes its place while it is open.
        screen.GroupWithoutEditButton = node.AddMainButton("Play", "Tournament_Play", screen.OnPlayButtonPressed, "ui/play");

        var pair = screen.GroupWithEditButton = node.Add("WithEdit");
        pair.AddButton("Play", "Tournament_Play", HalfSize, screen.OnPlayButtonPressed, Palette.Orange, "ui/play")
            .At(252f, 0f);
        // Both edit buttons lie on the same spot and do the same. Show activates one: the pulsing
        // one with the "!" until the edit screen has been opened, then this plain one.
        screen.EditButtonSecondary = AddEditButton(pair, screen);
        screen.EditButton = AddEditButton(pair, screen).Pulsing(0.02f);
        screen.EditButton.Add("New").Pinned(Anchor.TopLeft, 22f, -14f).Sized(68f, 68f).Swaying(12f, 1.2f)
            .WithShape(MenuColors.Gold, Shape.Round, Palette.Ink, Slab.Outline)
            .WithLabel("!", TextStyles.Heading with { Size = 46f });
    }

    private static Node AddEditButton(Node parent, TournamentScreenViewModel screen) =>
        parent.AddButton("Edit", "Tournament_Edit", HalfSize, screen.OnTournamentEditButtonPressed, icon: "ui/edit")
            .At(-252f, 0f);
}
