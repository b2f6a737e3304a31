/*
 * Builds the set-up screen for a single game or a tournament as a tree of nodes and returns its
 * view model. Build attaches the view model first, since the helpers bind nodes to its properties
 * by name and pass its methods as button commands. State flows one way: a press calls the view
 * model, the model changes, and the bindings then update texts, figures and selections. The parts
 * for people and for robots are both built once and share the same places, with the mode deciding
 * which is active.
 */
using Tarvolo.UI.ViewModels.GameMode;
using Tarvolo.UI.Widgets;

namespace Tarvolo.UI.Screens;

public static class GameModeScreen
{
    /// <summary>
    /// Half of the width that a centred column of ContentWidth leaves, so that the stretched card
    /// lines up with the controls of fixed width below it.
    /// </summary>
    private const float Margin = (Panels.PageWidth - Panels.ContentWidth) / 2f;

    public static GameModeScreenViewModel Build(Node parent)
    {
        var screen = parent.AddScreen("GameMode");
        var setUp = screen.Attach(new GameModeScreenViewModel());
        var page = screen.Add("Room").Fill().With(new BannerClearance()).AddPage();
        // The header starts with an empty key, which the IsTournament binding below fills in.
        var title = page.AddHeader("", setUp.OnBackButtonPressed).Get<LocalizedText>()!;

        // The picture takes up whatever height the controls leave.
        var body = page.Add("Content").Fill(top: 228f).Add("Body").Fill().With(new HeightCap(1937f));
        // The bottom inset of 976 has to clear the controls, whose positions are their centres:
        // the play button ends at 224, the seats span 260 to 780 and the modes 808 to 944. Moving
        // or resizing one of them means revisiting this number.
        var about = body.Add("About").Fill(Margin, 0f, Margin, 976f).WithCard().Entering(1);
        AddPicture(about, setUp);
        // Spans 32 to 232 above the card's bottom edge, just under the picture, which ends at 246.
        var description = about.Add("Description").Pinned(Anchor.Bottom, 0f, 132f).Sized(900f, 200f)
            .WithText("", TextStyles.Body).Get<LocalizedText>()!;
        // The minigame's name and description are read at the moment the tournament flag is
        // reported.
        screen.Bind<bool>(setUp, nameof(setUp.IsTournament), isTournament => (title.Key, description.Key) =
            isTournament ? ("Menu_Tournament", "SetUp_Tournament") : (setUp.GameTypeName, setUp.GameDescription));

        AddModes(body.Add("Mode").Pinned(Anchor.Bottom, 0f, 876f).Sized(Panels.ContentWidth, 136f).Entering(2), setUp);
        var seats = body.Add("Seats").Pinned(Anchor.Bottom, 0f, 520f).Sized(Panels.ContentWidth, 520f).WithCard().Entering(3);
        AddLineUp(seats.Add("LineUp").At(0f, 102f), setUp);
        // Corners and levels take up the same box. One is active for people and the other for
        // robots, so they must keep opposite conditions.
        AddCorners(seats.Add("Corners").At(0f, -124f).Sized(924f, 184f), setUp);
        AddLevels(seats.Add("Levels").At(0f, -124f).Sized(924f, 184f), setUp);

        body.AddMainButton("Play", "SetUp_Play", setUp.OnPlayButtonPressed, "ui/play")
            .Pinned(Anchor.Bottom, 0f, 136f).Entering(4);
        return setUp;
    }

    private static void AddPicture(Node card, GameModeScreenViewModel setUp)
    {
        var picture = card.Add("Picture").Fill(42f, 40f, 42f, 246f);
        var splash = picture.Attach(new Sprite(null));
        var filler = picture.Attach(new ImageFillerMainMenuSplashByGameType(splash));
        // The tournament binding comes second because it replaces the minigame's art. When the
        // flag is false it assigns the art to itself, which leaves the picture as it is.
        picture.With(new PictureFrame())
            .Bind<GameType>(setUp, nameof(setUp.PicturedGameType), game => filler.GameType = game)
            .Bind<bool>(setUp, nameof(setUp.IsTournament), isTournament =>
                splash.Art = isTournament ? "menu/tournament" : splash.Art);
    }

    private static void AddModes(Node node, GameModeScreenViewModel setUp)
    {
        var choice = Choice.Build(node, count: 2, radius: 46f);
        // Both options can share one toggle because Choice ignores a press on the option already
        // selected. With robots chosen, only the first option runs the command, and that switches
        // to people.
        choice.AddOption("People", setUp.ChangePlayerRobotMode).WithCaption("SetUp_People", TextStyles.Button, "ui/people", 30f);
        choice.AddOption("Bots", setUp.ChangePlayerRobotMode).WithCaption("SetUp_Bots", TextStyles.Button, "ui/robot", 30f);
        // The numbers follow the order in which the options were added: people 0, robots 1.
        node.Bind<bool>(setUp, nameof(setUp.IsPlayersSettingsMode), isPeople => choice.Selected = isPeople ? 0 : 1);
    }

    private static void AddLineUp(Node row, GameModeScreenViewModel setUp)
    {
        // Both captions lie in the same spot, and the mode shows the one that applies.
        AddCount(row, setUp, "SetUp_PeopleCount", nameof(setUp.PlayersCountText), nameof(setUp.IsPlayersSettingsMode));
        AddCount(row, setUp, "SetUp_BotCount", nameof(setUp.RobotsCountText), nameof(setUp.IsRobotsSettingsMode));

        var figures = row.Add("Figures").At(0f, -24f);
        // A figure is built for every seat up front. SeatFigure then places them itself and
        // shrinks those whose Id is above the count, so the count can change without rebuilding
        // the row. Three seats stand at -156, 0 and 156.
        foreach (var seat in Seats.All)
        {
            var node = figures.Add($"Seat{seat.Id}");
            node.Add("Shadow").At(4f, -76f).Sized(124f, 26f).WithShape(MenuColors.CardLip, Shape.Round);
            var mascot = node.Add("Mascot").Swaying(2.5f).Attach(new Sprite("seats/mascot", seat.Color) { Width = 168f });
            var figure = node.Attach(new SeatFigure(seat, mascot));
            // The first seat stays a person in robot mode, hence the test on the index.
            node.Bind<int>(setUp, nameof(setUp.PlayersCount), count => figure.SeatCount = count)
                .Bind<bool>(setUp, nameof(setUp.IsRobotsSettingsMode), isRobots => figure.IsRobot = isRobots && seat.Index > 0);
        }

        // The steppers begin 336 from the middle. With four seats the outer mascots centre at 234
        // and reach 318, so a wider mascot or pitch would soon touch them.
        AddStepper("Remove", "ui/minus", -398f, setUp.RemoveButtonPressed, nameof(setUp.IsRemoveButtonAvailable));
        AddStepper("Add", "ui/plus", 398f, setUp.AddButtonPressed, nameof(setUp.IsAddButtonAvailable));

        void AddStepper(string name, string icon, float x, Action command, string availability)
        {
            var button = row.AddIconButton(name, icon, command, size: 124f).At(x, -24f).Get<Button>()!;
            // Switching the button off at the ends of the range is what keeps the count within it,
            // as the model does not check.
            button.Node.Bind<bool>(setUp, availability, isAvailable => button.Interactable = isAvailable);
        }
    }

    /// <summary>
    /// The last two parameters are names of view model properties, not values. The first supplies
    /// the number put into the translated text, the second says when the line is active.
    /// </summary>
    private static void AddCount(Node row, GameModeScreenViewModel setUp, string textKey, string count, string mode)
    {
        var node = row.Add("Count").At(0f, 100f).Sized(640f, 70f).WithText(textKey, TextStyles.Heading with { Size = 52f });
        var formatter = node.Attach(new CustomFormatterWithParams(node.Get<LocalizedText>()!));
        node.Bind<string>(setUp, count, text => formatter.Param0 = text).BindActive(setUp, mode);
    }

    /// <summary>Shows people where on the screen each of them will sit.</summary>
    private static void AddCorners(Node node, GameModeScreenViewModel setUp)
    {
        node.WithShape(MenuColors.Sand, 36f).Entering().BindActive(setUp, nameof(setUp.IsPlayersSettingsMode));
        var screen = node.Add("Screen").At(-366f, 0f).Sized(128f, 148f).WithShape(Palette.Cream, 22f, Palette.Ink, Slab.Outline);
        // Marks are keyed by seat Id and lit up to the count, the same rule by which SeatFigure
        // shows a mascot.
        var marks = node.Attach(new ObjectGroupActivityByInt([.. Seats.All.Select(AddMark)], activeAllLessOrEqual: true));
        node.Bind<int>(setUp, nameof(setUp.PlayersCount), count => marks.CodeNumber = count);
        node.Add("Text").Fill(196f, 12f, 30f, 12f).WithText("SetUp_Sharing", TextStyles.Body with { Align = TextAlign.Left });

        (int, Node) AddMark(Seat seat) =>
            (seat.Id, screen.Add("Mark").At(seat.Corner * new Vector2(28f, 38f)).WithSprite(seat.PaintedMark, 54f, seat.Color));
    }

    private static void AddLevels(Node node, GameModeScreenViewModel setUp)
    {
        // The binding below turns a level into an option index by subtracting Easy. That needs the
        // three levels to be consecutive numbers, added here in ascending order.
        var choice = Choice.Build(node, count: 3, radius: 36f);
        AddLevel(BotDifficultyLevel.Easy, "menu/bot-easy", setUp.Set1RobotLevel);
        AddLevel(BotDifficultyLevel.Standard, "menu/bot-standard", setUp.Set2RobotLevel);
        AddLevel(BotDifficultyLevel.Hard, "menu/bot-hard", setUp.Set3RobotLevel);
        node.Entering().BindActive(setUp, nameof(setUp.IsPlayersSettingsMode), when: false)
            .Bind<int>(setUp, nameof(setUp.RobotsDifficultyLevel), level =>
                choice.Selected = level - (int)BotDifficultyLevel.Easy);

        void AddLevel(BotDifficultyLevel level, string face, Action command)
        {
            // The level's name is also part of its text key, as in SetUp_Easy, so renaming an enum
            // member means renaming the key.
            var option = choice.AddOption(level.ToString(), command);
            option.Add("Robot").At(0f, 26f).WithSprite(face, 98f);
            option.Add("Name").At(0f, -42f).Sized(264f, 60f).WithText($"SetUp_{level}", Palette.Outlined(44f));
        }
    }
}
