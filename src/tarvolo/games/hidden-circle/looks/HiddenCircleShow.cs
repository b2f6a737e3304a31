/*
 * Turns the stages of a game into captions, moods and effects, without touching scores or choices.
 * A round goes through BeginRound, EndShuffle, BeginChoosing, then Judge and Reveal; Open and
 * Crown frame the whole game. Captions go through Say, and the rabbit's gloves are raised and
 * lowered by IsPerforming. The Effects made here are shared with the tokens' looks.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>All around the column that is only for the eye.</summary>
internal sealed class HiddenCircleShow
{
    /// <summary>
    /// Used for the gloves and also for the arrows' node in HiddenCircleScene, so a change here
    /// moves both.
    /// </summary>
    public const int HandsOrder = 200;

    private const int ConjurerOrder = -100;
    private const float PrizeDelay = 0.15f, PrizeFlight = 0.55f;

    private readonly SeatHud _hud;
    private readonly Node _prizes;
    private readonly Conjurer _conjurer;
    private readonly Label _caption;

    public HiddenCircleShow(Scene scene, SeatHud hud, CircleShuffleAnimator shuffler)
    {
        _hud = hud;
        Effects = new Effects(scene);
        _prizes = scene.Add("Prizes").Ordered(GameStage.EffectsOrder);
        var rabbit = scene.Add("Conjurer").Ordered(ConjurerOrder);
        _conjurer = rabbit.Attach(new Conjurer(rabbit, shuffler));
        // Stands at the same PlaquePlace as the timer, which is why the caption has to be hidden
        // while the timer shows.
        var plaque = scene.Add("Plaque").At(HiddenCircleScene.PlaquePlace).Ordered(ConjurerOrder)
            .WithSprite("hidden-circle/plaque");
        _caption = plaque.Add("Caption").At(0f, 0.04f).Sized(7.2f, 0f)
            .Attach(new Label("", Palette.Outlined(0.9f, Palette.Cream).OnStage()));
    }

    public Effects Effects { get; }

    /// <summary>
    /// The localized text is a format string, whose argument is the number of points to win.
    /// </summary>
    public void Open(int pointsToWin) => Say(string.Format(Localization.Get("HiddenCircle_Goal"), pointsToWin));

    public void BeginRound()
    {
        _conjurer.Feel(Conjurer.Mood.Sly);
        _conjurer.IsPerforming = true;
        Say(Localization.Get("HiddenCircle_Follow"));
    }

    public void EndShuffle()
    {
        // Sends the gloves back to the folded place; they glide there over the next frames while
        // the question is already up.
        _conjurer.IsPerforming = false;
        Say(Localization.Get("HiddenCircle_Where"));
    }

    /// <summary>Leaves the plaque to the timer.</summary>
    public void BeginChoosing() => _caption.Node.Hidden();

    public void Judge(Seat seat, ArrowViewController arrow, GameCircle chosen)
    {
        arrow.React(chosen.IsKeyCircle);
        // A wrong choice gets the arrow's reaction and nothing more; the stars, the "+1" and the
        // flying diamond are for the key circle.
        if (!chosen.IsKeyCircle)
            return;
        Effects.Stars(arrow.Node.Position, seat.Color, 10);
        Effects.PopText(arrow.Node.Position + Vector2.Up * 1.3f, "+1", seat.Color);
        // Flies from the token to where the seat's score stands, converted from the HUD to world
        // space.
        SendPrize(chosen.Node.Position, _hud.ScoreInWorld(seat.Id));
    }

    public void Reveal(bool isFound)
    {
        // The rabbit's mood is the reverse of the players' luck: he is astonished when the diamond
        // is found and gloats when it is missed.
        _conjurer.Feel(isFound ? Conjurer.Mood.Astonished : Conjurer.Mood.Gloating);
        Say(Localization.Get(isFound ? "HiddenCircle_Found" : "HiddenCircle_Missed"));
    }

    public void Crown(Seat seat, bool isBot)
    {
        // The seat's corner sets the signs of the offset and the whole is lowered by one: a corner
        // of (1, 1) would give (5.2, 4.6).
        var place = seat.Corner * new Vector2(5.2f, 5.6f) + Vector2.Down;
        var winner = _prizes.Add("Winner").At(place).PopIn();
        winner.Add("Rays").WithSprite("hidden-circle/rays", 7.6f, tint: seat.Color.Lighter()).With(new RotateController(35f));
        var figure = winner.Add("Figure").Bobbing(new Vector2(0f, 0.25f), 0.5f).Swaying(6f, 1f);
        figure.WithWinner(seat, isBot, width: 4.6f);
        figure.Add("Diamond").At(0f, -2f).WithSprite("hidden-circle/diamond", 2f);
        Effects.Stars(place, seat.Color, 26);
        Say(Localization.Get("HiddenCircle_Bravo"));
    }

    private void SendPrize(Vector2 from, Vector2 to)
    {
        // The flight ends at 0.15 + 0.55 = 0.7 s. X eases out while Y eases in, so the path bends
        // instead of running straight. On arrival the sparks come from the target point, and the
        // node destroys itself, so no caller has to clean up.
        const float arrival = PrizeDelay + PrizeFlight;
        var prize = _prizes.Add("Prize").WithSprite("hidden-circle/diamond", 1.5f);
        prize.Attach(new Animator
        {
            Initial = "Fly",
            ["Fly"] = new Clip()
                .Scale(prize, (PrizeDelay, 0f), (PrizeDelay + 0.2f, 1f, Ease.Overshoot))
                .X(prize, (PrizeDelay, from.X), (arrival, to.X, Ease.Out))
                .Y(prize, (PrizeDelay, from.Y), (arrival, to.Y, Ease.In))
                .At(arrival, () => Effects.Sparks(to, 10))
                .At(arrival, prize.Destroy),
        });
    }

    private void Say(string text)
    {
        _caption.Text = text;
        _caption.Node.PopIn();
    }
}
