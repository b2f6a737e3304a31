/*
 * Builds the closing screen of a tournament: the winner on a plinth, a falling trophy, confetti
 * and the totals. The animator and the two cannons are made first and given to
 * TournamentResultScreenViewModel, which sets them off in Show. Bindings then fill in the winner's
 * name, colour and mood, and pass the entrants to a Scoreboard.
 */
using Tarvolo.UI.Awards;
using Tarvolo.UI.Models.Tournament;
using Tarvolo.UI.ViewModels.TournamentResult;

namespace Tarvolo.UI.Screens;

/// <summary>The champion with the trophy, above the final totals.</summary>
public static class TournamentResultScreen
{
    public static TournamentResultScreenViewModel Build(Node parent)
    {
        var root = parent.AddScreen("TournamentResult");
        var stage = root.Add("Stage").At(0f, 20f);
        stage.AddSunburst(1500f).At(0f, 260f);
        var plinth = stage.Add("Plinth").At(0f, -68f).Sized(820f, 150f).WithCard(44f).Entering();
        var trophy = stage.Add("Trophy").At(232f, 164f).WithSprite("awards/trophy", 320f);
        // Seat 1's colour is only a start; the WinnerColor binding repaints the champion.
        var champion = new Mascot(stage.Add("Champion").At(-150f, 0f), Seats.Of(1).Color);
        champion.Crown.Active = true;
        // Pairs are time and value. The champion grows from 0 to 1.75 between 0.1 and 0.55, and
        // the trophy drops from 900 to 164 between 0.45 and 1.2. That end height repeats the y at
        // which the trophy was placed, so change both together.
        var animator = stage.Attach(new Animator
        {
            [TournamentResultScreenViewModel.StartState] = new Clip()
                .At(0f, Celebration.PlayPoppers)
                .Scale(champion.Node, (0.1f, 0f), (0.55f, 1.75f, Ease.Overshoot))
                .Y(trophy, (0.45f, 900f), (1.2f, 164f, Ease.Bounce))
                .Fade(trophy, (0.45f, 0f), (0.6f, 1f)),
        });
        var screen = root.Attach(new TournamentResultScreenViewModel(animator, AddConfetti(root)));

        var ribbon = new Ribbon(root.Add("Headline").At(0f, 790f), "TournamentResult_Champion");
        var name = plinth.Add("Name").Fill(left: 40f, right: 40f, bottom: 16f).Ordered(1)
            .WithText("", TextStyles.Heading with { Size = 76f });
        // One colour is assigned to both the champion and the ribbon, which keeps them matched.
        stage.Bind<int>(screen, nameof(screen.WinnerPlayerId), id => name.Get<LocalizedText>()!.Key = Ribbon.WinsKey(id))
            .Bind<Color>(screen, nameof(screen.WinnerColor), color => champion.Color = ribbon.Color = color)
            .Bind<bool>(screen, nameof(screen.IsWinnerARobot), isRobot => champion.Act(Mood.Happy, isRobot));

        var totals = root.Add("Totals").At(0f, -480f);
        totals.Bind<IReadOnlyList<Entrant>>(screen, nameof(screen.Entrants), new Scoreboard(totals, screen).Present);
        root.AddMainButton("Home", "TournamentResult_Home", screen.OnGoToMainMenuButtonPressed, "ui/home")
            .At(0f, -700f).Entering(8);
        return screen;
    }

    /// <summary>Starts a steady fall from above, and returns a cannon for each side.</summary>
    private static Particles[] AddConfetti(Node root)
    {
        // The falling pieces spread over an area 1440 wide and emit at a set rate, apart from the
        // cannons, which are fired by Burst.
        var fall = Celebration.Confetti with { Area = new Vector2(1440f, 0f), Life = new Vector2(3f, 6f) };
        root.Add("Fall").Pinned(Anchor.Top, 0f, 30f).Attach(new Particles(fall) { Rate = 16f });
        var shot = Celebration.Confetti with { Speed = new Vector2(3000f, 13000f), Spread = 56f };
        // The cannons mirror each other with turns of -32 and 32. The steady fall is left out of
        // the result, so the view model's bursts do not reach it.
        return
        [
            root.Add("LeftCannon").Pinned(Anchor.Left, 0f, -200f).Turned(-32f).Attach(new Particles(shot)),
            root.Add("RightCannon").Pinned(Anchor.Right, 0f, -200f).Turned(32f).Attach(new Particles(shot)),
        ];
    }
}
