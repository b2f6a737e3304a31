/*
 * Builds the score badge, timer, home button and countdown on nodes that the caller has already
 * placed, and returns the object that drives each one. The methods do not call one another and
 * keep no state: later changes reach the picture through label bindings, clips, pointer events or
 * a drawing that reads its view model. Score, timer and home button start on a hidden node, while
 * the countdown starts at zero opacity and its clip brings it up.
 */
namespace Tarvolo.Games;

/// <summary>Dresses a canvas node as one of the displays that minigames share.</summary>
public static class HudPieces
{
    public const float ScoreWidth = 150f;

    private static readonly string CountSound = SoundLibrary.Event(CommonGameEventSoundType.Countdown);
    private static readonly string GoSound = SoundLibrary.Event(CommonGameEventSoundType.CountdownGo);

    /// <summary>A number on a coloured badge that jumps when it rises and shudders when it falls. Hidden until shown.</summary>
    /// <param name="unit">One canvas unit, for a node in the world. Scaling the node down would rasterise the badge huge.</param>
    public static ScoreTextViewModel AddScore(Node node, Color color, float unit = 1f)
    {
        // The badge has to stay the node's first child, because TeamScore.Share finds it as
        // Children[0]. The halves added there have no order of their own, so the number's order of
        // 1 keeps it above them.
        var badge = node.Add("Badge").WithSprite("hud/badge", ScoreWidth * unit, color);
        // A rise also sets the turn to 0, so that a badge caught in mid-shudder does not stay
        // crooked.
        var animator = badge.Attach(new Animator
        {
            ["Add"] = new Clip().Scale(badge, (0f, 1f), (0.09f, 1.35f, Ease.Out), (0.45f, 1f, Ease.Overshoot))
                .Turn(badge, (0f, 0f)),
            ["Lose"] = new Clip().Scale(badge, (0f, 0.8f), (0.3f, 1f, Ease.Overshoot))
                .Turn(badge, (0f, 16f), (0.6f, 0f, Ease.Spring)),
        });
        var score = node.Hidden().Attach(new ScoreTextViewModel(animator));
        badge.Add("Number").At(0f, 9f * unit).Sized(104f * unit, 0f).Ordered(1).WithLabel("", Palette.Outlined(70f * unit))
            .BindLabel(score, nameof(score.Score));
        return score;
    }

    internal static ScoreTextViewModel AddTimer(Node node, string icon)
    {
        var timer = node.Hidden().WithSprite("hud/timer", 226f).Attach(new ScoreTextViewModel(animator: null));
        node.Add("Icon").At(-56f, 7f).Sized(72f, 72f).WithSprite(icon);
        var number = node.Add("Number").At(37f, 7f).Sized(108f, 0f).WithLabel("", new TextStyle(66f, Palette.Ink));
        number.BindLabel(timer, nameof(timer.Score));
        return timer;
    }

    /// <param name="hintBeside">Puts the hint to the left of the button instead of over the field above it.</param>
    internal static HomeButtonViewModel AddHomeButton(Node node, bool hintBeside)
    {
        var home = node.Hidden().Attach(new HomeButtonViewModel());
        var area = node.Sized(130f, 130f).Attach(new HitArea { Keys = [Key.Escape], IsRound = true });
        var look = node.Add("Look").Sized(100f, 100f)
            .WithShape(Palette.Ink.WithAlpha(0.72f), Shape.Round, Palette.Cream.WithAlpha(0.55f), 5f);
        // The ring starts at the top and closes clockwise: a progress of 0.25 draws -90 degrees.
        look.With(new Drawing(painter => painter.Arc(Vector2.Zero, 47f, 90f, -360f * home.FillProgress, Palette.Orange, 13f)));
        look.Add("Icon").WithSprite("seats/home", 56f, tint: Palette.Cream);
        var hint = hintBeside
            ? node.Add("Hint").At(-300f, 0f).Faded(0f).Sized(450f, 0f)
                .WithText("InGame_HoldToLeave", Palette.Outlined(42f) with { Align = TextAlign.Right })
            : node.Add("Hint").At(0f, 118f).Faded(0f).Sized(520f, 0f).WithText("InGame_HoldToLeave", Palette.Outlined(42f));

        area.Down += _ =>
        {
            home.OnPress();
            look.ScaleTo(1.3f, 0.2f);
            hint.FadeTo(1f, 0.1f);
        };
        // The hint waits 0.7 seconds before it fades, so a mere tap still leaves time to read that
        // the button must be held.
        area.Up += _ =>
        {
            home.OnPressStop();
            look.ScaleTo(1f, 0.2f);
            hint.FadeTo(0f, 0.3f, delay: 0.7f);
        };
        return home;
    }

    internal static CountdownBeforeGameStartScreen AddCountdown(Node node)
    {
        const int counts = CountdownBeforeGameStartScreen.Counts;
        var label = node.Faded(0f).Sized(900f, 0f)
            .Attach(new Label("", Palette.Outlined(300f, Palette.Cream) with { Outline = 0.06f, Drop = 0.05f }));
        // The animator starts empty, since the countdown needs it in its constructor and the clip
        // in turn calls that countdown.
        var animator = node.Attach(new Animator());
        var countdown = node.Attach(
            new CountdownBeforeGameStartScreen(label, animator, [GoSound, CountSound, CountSound, CountSound]));

        // The track's value equals the clip's time, so Pose receives plain seconds. It runs to 0.8
        // past the last count, beyond the 0.75 at which the start word has faded, and so leaves
        // the label invisible.
        var clip = new Clip().Track(Pose, (0f, 0f), (counts + 0.8f, counts + 0.8f, Ease.Linear));
        foreach (var count in Enumerable.Range(0, counts + 1))
            clip.At(counts - count, () => countdown.SetString(count));
        animator["Start"] = clip;
        return countdown;

        // The start word clears the field sooner than the numbers do.
        void Pose(float time)
        {
            node.Scale = Ease.Overshoot.At(time % 1f / 0.35f);
            // A number is opaque for the first 0.8 of its second, at half strength at 0.9 and gone
            // at the end.
            node.Opacity = time < counts
                ? Maths.InverseLerp(1f, 0.8f, time % 1f)
                : Maths.InverseLerp(0.75f, 0.45f, time - counts);
        }
    }
}
