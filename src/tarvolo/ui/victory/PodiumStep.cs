/*
 * Draws a seat's block and animates it up to its place. Cap, medal and mascot hang from _top, so
 * SetHeight moves them together while it stretches the block beneath. Rise sets the art and sizes
 * for a standing, then plays a clip that calls SetHeight as it runs. The place number and the
 * crown come through bindings to the view model instead.
 */
using Tarvolo.UI.Awards;
using Tarvolo.UI.ViewModels.Victory;

namespace Tarvolo.UI.Screens;

/// <summary>One seat's block of the podium, which rises from the floor to the height of its place.</summary>
internal sealed class PodiumStep
{
    private const float RiseSeconds = 0.5f;

    /// <summary>How far the block reaches behind the floor, which hides its lower corners.</summary>
    private const float Footing = 40f;

    /// <summary>
    /// Indexed by place - 1, so a place must lie between 1 and 4.
    /// </summary>
    private static readonly float[] HeightByPlace = [430f, 340f, 275f, 225f];

    private readonly Node _block;
    private readonly Node _top;
    private readonly Node _cap;
    private readonly Sprite _medal;
    private readonly Mascot _mascot;
    private readonly Animator _animator;

    public PodiumStep(Node node, Seat seat, VictoryScreenViewModel screen)
    {
        Node = node;
        _block = node.Add("Block").With(new Shape(seat.Color)
        {
            BottomColor = seat.Color.Darker(0.35f),
            OutlineColor = Palette.Ink,
            OutlineWidth = Slab.Outline,
        });
        _top = node.Add("Top");
        _cap = _top.Add("Cap").At(0f, -18f).With(new Slab(Palette.Cream, 22f) { LipColor = MenuColors.CardLip, Lip = 12f });
        _medal = _top.Add("Medal").At(0f, -134f).Ordered(1).Attach(new Sprite(null) { Width = 136f });
        _medal.Node.Add("Place").At(0f, 20f).WithLabel("", Palette.Outlined(78f))
            .BindLabel(screen, VictoryScreenViewModel.ScoreProperty(seat));
        _mascot = new Mascot(_top.Add("Mascot"), seat.Color);
        _mascot.Crown.BindActive(screen, VictoryScreenViewModel.IsWinProperty(seat));
        _animator = node.Attach(new Animator());
    }

    public Node Node { get; }

    public void Rise(Standing standing, Mood mood, float width, float delay)
    {
        var height = HeightByPlace[standing.Place - 1];
        _cap.Sized(width, 52f);
        _medal.Art = $"awards/medal-{standing.Place}";
        _mascot.Act(mood, standing.IsRobot);
        // With a delay of 0.36 the block grows from 0.36 to 0.86 seconds and the medal from 0.61
        // to 0.96. The mascot ignores the delay and is full size at 0.3. Its scale follows the
        // step's width, and a happy one is drawn larger: 1.04 against 0.9 on a step of 235.
        _animator["Rise"] = new Clip()
            .Track(y => SetHeight(y, width), (delay, 60f), (delay + RiseSeconds, height, Ease.Overshoot))
            .Scale(_medal.Node, (delay + 0.25f, 0f), (delay + 0.6f, 1f, Ease.Overshoot))
            .Scale(_mascot.Node, (0f, 0f), (0.3f, width / (mood == Mood.Happy ? 225f : 262f), Ease.Overshoot));
        _animator.Play("Rise");
    }

    private void SetHeight(float height, float width)
    {
        // Keeps the lower edge at -40 and the upper edge 20 below the given height, where the cap
        // hides it. At 430 the block is 450 tall and centred at 185, so it spans -40 to 410.
        _block.Sized(width - 20f, height + Footing - 20f).At(0f, (height - Footing - 20f) / 2f);
        _top.At(0f, height);
    }
}
