using System.ComponentModel;
using Tarvolo.UI.Awards;

namespace Tarvolo.UI.Tournament;

/// <summary>A row of mascots, each standing on its seat's total. The node lies level with the totals.</summary>
internal sealed class Scoreboard(Node node, INotifyPropertyChanged screen)
{
    private const float Gap = 24f;
    private const float WidestStand = 300f;

    private readonly Stand[] _stands = [.. Seats.All.Select(seat => new Stand(node.Add($"Seat{seat.Id}"), seat, screen))];

    public static string ScoreProperty(Seat seat) => $"PlayerScore_{seat.Id}";

    public void Present(IReadOnlyList<Entrant> entrants)
    {
        foreach (var (index, stand) in _stands.Index())
        {
            stand.Node.Active = index < entrants.Count;
            if (!stand.Node.Active)
                continue;
            var width = MathF.Min(WidestStand, (Panels.ContentWidth + Gap) / entrants.Count - Gap);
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
            node.Add("Mark").Pinned(Anchor.Left, 50f, 8f).WithSprite(seat.Mark, 54f);
            _total = node.Add("Total").At(26f, 10f).Sized(128f, 110f).Attach(new Label("0", Palette.Outlined(88f)));
            _mascot = new Mascot(node.Add("Mascot").Pinned(Anchor.Top, 0f, -8f).Scaled(0.68f), seat.Color);
            _gain = node.Add("Gain").Pinned(Anchor.Top, 82f, 150f).Turned(-10f).Attach(new Label("", Palette.Outlined(62f, MenuColors.Gold)));
            node.Bind<string>(screen, ScoreProperty(seat), ShowTotal);
        }

        public Node Node { get; }

        public void Present(Entrant entrant)
        {
            _mascot.Act(entrant.Leads ? Mood.Happy : Mood.Calm, entrant.IsRobot);
            _mascot.Crown.Active = entrant.Leads;
            _gain.Text = entrant.FreshScore > 0 ? $"+{entrant.FreshScore}" : "";
            _gain.Node.Faded(1f).PopIn(delay: 0.3f).FadeTo(0f, seconds: 0.4f, delay: 2.8f);
        }

        private void ShowTotal(string total)
        {
            if (total == _total.Text)
                return;
            _total.Text = total;
            _total.Node.Punch(0.35f);
        }
    }
}
