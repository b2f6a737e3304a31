namespace Tarvolo.Games.Shots;

/// <summary>
/// A card in a seat's colour, with its glum mascot and mark, that says in a few words what the seat did wrong and what it
/// costs. It comes up on the seat's half of the view, upright for everyone at the screen, and makes way for the next shot.
/// </summary>
public sealed class PenaltyNotice
{
    private const float ShownSeconds = 2.6f;
    private const float FadeSeconds = 0.35f;

    /// <summary>Long enough to read it; after that the card leaves once the next shot may be aimed.</summary>
    private const float ReadSeconds = 1.6f;

    private const float LeaveSeconds = 0.2f;

    /// <summary>In canvas units: far enough towards the seat to say whom it hits, and clear of the corner controls.</summary>
    private const float FromTheMiddle = 440f;

    private static readonly Vector2 CardSize = new(880f, 236f);
    private static readonly Vector2 WordsSize = new(620f, 100f);

    private readonly SeatHud _hud;
    private readonly Node _root;
    private readonly Slab _card;
    private readonly Sprite _mascot;
    private readonly Sprite _mark;
    private readonly LocalizedText _reason;
    private readonly LocalizedText _costWords;
    private readonly Label _costPoints;
    private readonly Animator _animator;
    private float _shownAt;
    private bool _isLeaving;

    public PenaltyNotice(SeatHud hud)
    {
        _hud = hud;
        _root = hud.Root.Add("PenaltyNotice").Hidden();
        var card = _root.Add("Card").Sized(CardSize);
        _card = card.Attach(new Slab(Palette.Red, radius: 64f) { IsGlossy = true });
        var face = card.Add("Face").At(0f, _card.FaceHeight);

        var plate = face.Add("Plate").At(-CardSize.X / 2f + 112f, 0f).Sized(176f, 176f)
            .WithShape(Palette.Cream, Shape.Round, Palette.Ink, 7f);
        _mascot = plate.Add("Mascot").At(0f, -4f).Attach(new Sprite("seats/mascot-sad") { Width = 150f });
        var mark = plate.Add("Mark").At(62f, -58f);
        _mark = mark.Attach(new Sprite("seats/mark-1") { Width = 64f });

        var words = face.Add("Words").At(100f, 0f);
        _reason = words.Add("Reason").At(0f, 40f).Sized(WordsSize)
            .WithText("", Palette.Outlined(54f, Palette.Cream) with { Wraps = true }).Get<LocalizedText>()!;
        var cost = words.Add("Cost").At(0f, -52f);
        _costWords = cost.Add("Words").Sized(WordsSize.X, 72f).WithText("", Palette.Outlined(56f)).Get<LocalizedText>()!;
        _costPoints = cost.Add("Points").Sized(WordsSize.X, 84f).Attach(new Label("", Palette.Outlined(84f)));

        _animator = _root.Attach(new Animator
        {
            ["Show"] = new Clip()
                .Scale(_root, (0f, 0.2f), (0.38f, 1f, Ease.Overshoot))
                .Fade(_root, (0f, 0f), (0.12f, 1f), (ShownSeconds, 1f), (ShownSeconds + FadeSeconds, 0f))
                .Turn(card, (0.2f, 0f), (0.32f, -5f), (0.44f, 4f), (0.56f, -2f), (0.7f, 0f, Ease.Smooth))
                .Scale(mark, (0.25f, 1f), (0.35f, 1.35f, Ease.Out), (0.65f, 1f, Ease.Overshoot))
                .At(ShownSeconds + FadeSeconds, Hide),
            ["Leave"] = new Clip()
                .Fade(_root, (0f, 1f), (LeaveSeconds, 0f, Ease.Smooth))
                .At(LeaveSeconds, Hide),
        });
    }

    /// <summary>The seat, the reason's key and the cost (a key, or the points as shown) while the card is up.</summary>
    public (int PlayerId, string Reason, string Cost)? Showing { get; private set; }

    /// <summary>The words, for a look at how they fit.</summary>
    public IEnumerable<Label> Labels => [_reason.Label, _costWords.Label, _costPoints];

    public void Show(int playerId, string reasonKey, int points) => Show(playerId, reasonKey, $"{points:+0;-0}", isWords: false);

    public void Show(int playerId, string reasonKey, string costKey) => Show(playerId, reasonKey, costKey, isWords: true);

    /// <summary>Puts the points in place of the words on a card that is up, once the cost is known.</summary>
    public void Charge(int points)
    {
        if (Showing is not { } shown || _isLeaving)
            return;
        SetCost($"{points:+0;-0}", isWords: false);
        Showing = shown with { Cost = $"{points:+0;-0}" };
    }

    /// <summary>
    /// Called in every frame in which the next shot may be aimed. The card leaves as soon as that shot is being aimed, and
    /// otherwise once it has been up long enough to read, so that it never hides what the shooter needs.
    /// </summary>
    public void MakeWay(bool isAiming)
    {
        if (Showing is null || _isLeaving || (!isAiming && Time.Now - _shownAt < ReadSeconds))
            return;
        _isLeaving = true;
        _animator.Play("Leave");
    }

    private void Show(int playerId, string reasonKey, string cost, bool isWords)
    {
        var seat = Seats.Of(playerId);
        (_card.Color, _mascot.Paint) = (seat.Color, seat.Color);
        _mascot.Art = IsBot(seat) ? "seats/mascot-robot-sad" : "seats/mascot-sad";
        _mark.Art = seat.Mark;
        _reason.Key = reasonKey;
        SetCost(cost, isWords);
        _root.At(0f, seat.Corner.Y * FromTheMiddle).Active = true;
        _animator.Play("Show");
        (_shownAt, _isLeaving) = (Time.Now, false);
        Showing = (playerId, reasonKey, cost);
    }

    private void SetCost(string cost, bool isWords)
    {
        _costWords.Key = isWords ? cost : "";
        _costWords.Node.Active = isWords;
        _costPoints.Text = isWords ? "" : cost;
        _costPoints.Node.Active = !isWords;
    }

    // The seat controls know who is a robot, and every shot minigame has them.
    private bool IsBot(Seat seat) => _hud.Buttons.ElementAtOrDefault(seat.Index)?.Model?.IsControlledByBot.Value == true;

    private void Hide()
    {
        _root.Active = false;
        (Showing, _isLeaving) = (null, false);
    }
}
