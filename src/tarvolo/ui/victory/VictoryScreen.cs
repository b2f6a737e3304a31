/*
 * Builds the victory layer over a minigame and binds it to its view model. The root stays hidden
 * at first and holds the view model, while everything visible sits under "Look", which is active
 * when IsRevealed is true. Podium, headline and buttons then follow the view model's properties,
 * and presses go back to its methods.
 */
using Tarvolo.UI.Awards;
using Tarvolo.UI.ViewModels.Victory;

namespace Tarvolo.UI.Screens;

/// <summary>The layer that ends every minigame.</summary>
public static class VictoryScreen
{
    private const int Order = 30;

    public static VictoryScreenViewModel Build(Node parent)
    {
        var root = parent.Add("Victory").Hidden().WithCanvas(Order).With(new Cover());
        // Attached to the root and not to "Look", so it does not sit on the node that its own
        // IsRevealed switches off.
        var screen = root.Attach(new VictoryScreenViewModel());
        var look = root.Add("Look").Fill().BindActive(screen, nameof(screen.IsRevealed));
        var veil = look.Add("Veil").Fill().WithShape(Color.Hex(0x1B1848, 0.9f));
        // The veil darkens over 0.3 seconds, and the poppers go off at the very start.
        var opening = new Clip().Fade(veil, (0f, 0f), (0.3f, 1f)).At(0f, Celebration.PlayPoppers);
        veil.With(new Animator { Initial = "Open", ["Open"] = opening });

        var stage = look.Add("Podium").At(0f, -270f).Entering();
        stage.Bind<IReadOnlyList<Standing>>(screen, nameof(screen.Standings), new Podium(stage, screen).Present);
        // Filled, because the cannons are pinned to the corners of this node.
        VictoryConfettiManager.Build(look.Add("Confetti").Fill());
        var ribbon = new Ribbon(look.Add("Headline").At(0f, 745f));
        ribbon.Node
            .Bind<string>(screen, nameof(screen.Headline), key => ribbon.TextKey = key)
            .Bind<Seat?>(screen, nameof(screen.SoleWinner), winner => ribbon.Color = winner?.Color ?? MenuColors.Button);

        AddWaysOn(look, screen);
        return screen;
    }

    // In the middle, away from the corners where players may still be hammering their controls.
    private static void AddWaysOn(Node root, VictoryScreenViewModel screen)
    {
        // Replay and Continue lie on the same spot, so their visibility flags must not both be
        // true.
        root.AddMainButton("Replay", "Victory_Replay", screen.Replay, "ui/replay").At(0f, -520f).Entering(6)
            .BindActive(screen, nameof(screen.IsRepeatButtonVisible));
        root.AddButton("Home", "Victory_Home", new Vector2(440f, 136f), screen.Home, icon: "ui/home").At(0f, -712f)
            .SoundingBack().Entering(8).BindActive(screen, nameof(screen.IsHomeButtonVisible));
        root.AddMainButton("Continue", "Victory_Continue", screen.ContinueTournament, "ui/next").At(0f, -520f).Entering(6)
            .BindActive(screen, nameof(screen.IsTournamentNextButtonVisible));
        // Fills the screen, so a press anywhere asks to speed up the end of the ad. The visibility
        // is bound before the icon is added, so it applies to the button and its icon together.
        root.Add("Waiting").Fill().With(new Button(screen.SpeedUpAdsEndProcess))
            .BindActive(screen, nameof(screen.IsWaitingIconVisible))
            .Add("Icon").At(0f, -520f).WithSprite("awards/waiting").With(new Spin(-300f));
    }
}
