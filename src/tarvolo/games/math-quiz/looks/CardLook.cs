/*
 * Builds the nodes of an answer card and the clips that move them. MathQuizPlayerCard plays the
 * clips by name, writes the number into Value and tints Face. The clips move an inner node, so the
 * slot keeps its place on the desk. They share the pose of that node, which Lay puts back to rest
 * whenever a side is laid up.
 */
namespace Tarvolo.Games.MathQuiz;

/// <summary>The two sides of an answer card, and how it turns over, cheers and sulks.</summary>
internal sealed class CardLook
{
    /// <summary>
    /// These names are the keys of the clips below, and MathQuizPlayerCard plays them.
    /// </summary>
    public const string Awake = "MathQuizCardAwake";
    public const string Show = "MathQuizCardShow";
    public const string Hide = "MathQuizCardHide";
    public const string Correct = "MathQuizCardCorrectAnimation";
    public const string Wrong = "MathQuizCardWrongAnimation";

    /// <summary>
    /// The tints go on Face, where white stands for a card not yet picked or locked. No clip resets
    /// them; the next Init does.
    /// </summary>
    public static readonly Color CorrectTint = Color.Hex(0xC4FFB8);
    public static readonly Color WrongTint = Color.Hex(0xE9A0B4);
    public static readonly Color LockedTint = Color.Hex(0xBDB8D2);

    private readonly Node _card;
    private readonly Node _front;
    private readonly Node _back;
    private readonly Node _tick;
    private readonly Node _cross;

    public CardLook(Node slot, Seat seat, DeskStyle style, Effects effects)
    {
        _card = slot.Add("Look");
        _back = _card.Add("Back").WithSprite($"math-quiz/card-back-{style.Name}", paint: seat.Color);
        _back.Add("Mark").At(0f, 0.25f).WithSprite(seat.Mark, 1.35f);
        _front = _card.Add("Front");
        Face = _front.Attach(new Sprite($"math-quiz/card-{style.Name}"));
        Value = _front.Add("Value").At(0f, 0.32f).Sized(style.CardSize.X - 0.55f, 0f)
            .Attach(new Label("", new TextStyle(style.DigitSize, Palette.Ink).OnStage()));
        // Half the size less a margin puts the stamp just inside a corner, measured from the
        // card's centre.
        var stampSpot = style.CardSize / 2f - new Vector2(0.45f, 0.15f);
        // Both stamps are children of the front, so they turn with the card and vanish when it
        // lies face down.
        _tick = _front.Add("Tick").At(stampSpot).Ordered(1).WithSprite("math-quiz/tick", 1.5f);
        _cross = _front.Add("Cross").At(stampSpot).Ordered(1).WithSprite("math-quiz/cross", 1.5f);

        Animator = slot.Attach(new Animator
        {
            Initial = Awake,
            [Awake] = new Clip().At(0f, () => Lay(faceUp: false)),
            [Show] = TurnOver(faceUp: true, 0.07f),
            [Hide] = TurnOver(faceUp: false, 0.12f),
            [Correct] = Stamp(_tick)
                .At(0f, () => effects.Stars(slot.Position, Palette.Orange, count: 21))
                .Scale(_card, (0f, 0.85f), (0.12f, 1.3f, Ease.Out), (0.45f, 1.1f, Ease.Overshoot))
                .Turn(_card, (0f, -9f), (0.8f, 0f, Ease.Spring)),
            [Wrong] = Stamp(_cross)
                .At(0f, () => effects.Sparks(_cross.Position, count: 8))
                .Scale(_card, (0f, 0.8f), (0.25f, 0.94f, Ease.Overshoot))
                .Turn(_card, (0f, 16f), (0.7f, -5f, Ease.Spring)),
        });
    }

    public Animator Animator { get; }
    public Label Value { get; }
    public Sprite Face { get; }

    /// <summary>
    /// The sides are swapped at the moment the width reaches zero, so the change is not seen. With
    /// 0.07 the card is edge-on after 0.07 seconds and fully open again at 0.29.
    /// </summary>
    private Clip TurnOver(bool faceUp, float edgeOnAt) => new Clip()
        .At(edgeOnAt, () => Lay(faceUp))
        .ScaleX(_card, (0f, 1f), (edgeOnAt, 0f, Ease.In), (edgeOnAt + 0.22f, 1f, Ease.Overshoot))
        .ScaleY(_card, (0f, 1f), (edgeOnAt, 1.12f), (edgeOnAt + 0.22f, 1f));

    // A quick finger can pick a card that is still turning.
    private Clip Stamp(Node stamp) => new Clip()
        .At(0f, () =>
        {
            // Must come before the next line, because Lay hides both stamps and sets the order
            // back to 0. Order 1 then lifts the picked card over its neighbours.
            Lay(faceUp: true);
            (stamp.Active, _card.Order) = (true, 1);
        })
        .Scale(stamp, (0f, 0f), (0.3f, 1f, Ease.Overshoot));

    /// <summary>
    /// Clears what a former clip left behind: a wrong card, for one, ends at scale 0.94 and a tilt
    /// of -5 degrees.
    /// </summary>
    private void Lay(bool faceUp)
    {
        (_front.Active, _back.Active) = (faceUp, !faceUp);
        _tick.Active = _cross.Active = false;
        _card.Scaled(1f).Turned(0f).Ordered(0);
    }
}
