/*
 * Shows the entrants side by side with their totals and what they have just gained. A stand is
 * made for each seat up front, and Present hides the surplus, spreads the rest and passes each its
 * entrant. The totals come another way: each stand is bound to its seat's score text, so they can
 * change between calls of Present.
 */
using System.ComponentModel;
using Tarvolo.UI.Awards;
using Tarvolo.UI.Models.Tournament;

namespace Tarvolo.UI.Screens;

/// <summary>A row of mascots, each standing on its seat's total. The node lies level with the totals.</summary>
internal sealed class Scoreboard(Node node, INotifyPropertyChanged screen)
{
    private const float Gap = 24f;
    private const float WidestStand = 300f;

    private readonly Stand[] _stands = [.. Seats.All.Select(seat => new Stand(node.Add($"Seat{seat.Id}"), seat, screen))];

    public void Present(IReadOnlyList<Entrant> entrants)
    {
        // Stands and entrants are paired by position, so the entrants must come in the order of
        // Seats.All.
        foreach (var (index, stand) in _stands.Index())
        {
            stand.Node.Active = index < entrants.Count;
            if (!stand.Node.Active)
                continue;
            // Solves n widths plus n - 1 gaps = ContentWidth for the width. An empty list never
            // gets here, as its stands are all skipped above.
            var width = MathF.Min(WidestStand, (Panels.ContentWidth + Gap) / entrants.Count - Gap);
            // Centres the row on the node: three stands of 300 sit at -324, 0 and 324.
            stand.Node.Sized(width, 136f).At((index - (entrants.Count - 1) / 2f) * (width + Gap), 0f);
            stand.Present(entrants[index]);
        }
    }

    private sealed class Stand
    {
        private readonly Mascot _mascot;
        private readonly Label _total;
        private readonly Label _gain;

        public Stand(Node node, Seat seat, INotifyPropertyChanged screen)
        {
            Node = node.With(new Slab(seat.Color, 36f) { IsGlossy = true }).Entering(3 + seat.Index);
            node.Add("Mark").Pinned(Anchor.Left, 46f, 8f).WithSprite(seat.Mark, 52f);
            _total = node.Add("Total").At(30f, 8f).Sized(112f, 110f).Attach(new Label("0", Palette.Outlined(80f)));
            _mascot = new Mascot(node.Add("Mascot").Pinned(Anchor.Top, 0f, -8f).Scaled(0.68f), seat.Color);
            // The chain ends at the inner text, so _gain is the label and its node's parent is the
            // badge.
            _gain = node.Add("Gain").Pinned(Anchor.TopRight, -34f, 14f).Sized(96f, 62f).Turned(-8f)
                .WithShape(Palette.Cream, Shape.Round, Palette.Ink, Slab.Outline)
                .Add("Text").Fill(left: 10f, right: 10f).Attach(new Label("", TextStyles.Heading with { Size = 42f }));
            node.Bind<string>(screen, ScoreCountUp.PropertyOf(seat), ShowTotal);
        }

        public Node Node { get; }

        public void Present(Entrant entrant)
        {
            _mascot.Act(entrant.Leads ? Mood.Happy : Mood.Calm, entrant.IsRobot);
            _mascot.Crown.Active = entrant.Leads;
            _gain.Text = $"+{entrant.FreshScore}";
            // The whole badge is hidden when nothing was gained, so "+0" is not seen.
            _gain.Node.Parent!.PopIn(delay: 0.3f).Active = entrant.FreshScore > 0;
        }

        private void ShowTotal(string total)
        {
            // A repeated announcement of the same text must not set off the punch again.
            if (total == _total.Text)
                return;
            _total.Text = total;
            _total.Node.Punch(0.35f);
        }
    }
}
